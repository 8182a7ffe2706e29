namespace Boltwick.Game.Social;

/// <summary>A line of chat: a face and a bubble, the player's own on the right.</summary>
public sealed partial class ChatCellViewItem : BaseMessage
{
    private readonly UserAvatar userAvatar;
    private readonly Node bubble;
    private readonly Label chatUserNameText;
    private readonly Label chatContentText;
    private readonly Label createdTimeText;

    /// <summary>"5 min", "3h" or "1d 2h". A message from the future, by a clock that is off, is a second old.</summary>
    public static string FormatAge(TimeSpan age) => age switch
    {
        { TotalMinutes: < 1 } => $"{(int)Math.Max(age.TotalSeconds, 1)} {Strings.Guild.Second}",
        { TotalHours: < 1 } => $"{age.Minutes} {Strings.Guild.Minute}",
        { Days: 0 } => $"{age.Hours}h",
        { Hours: 0 } => Utils.Days(age.Days),
        _ => $"{Utils.Days(age.Days)} {age.Hours}h",
    };

    public override void Init(MessageCellViewData cellViewData)
    {
        base.Init(cellViewData);
        userAvatar.Init(cellViewData.AuthorAvatar);
        chatUserNameText.Text = cellViewData.AuthorName;
        chatContentText.Text = cellViewData.messageData.Content ?? "";
        createdTimeText.Format(Strings.Guild.TimeAgo, FormatAge(TimerUtils.UtcNow - cellViewData.messageData.CreatedTime));
        FitBubble(cellViewData.Height);
    }
}
