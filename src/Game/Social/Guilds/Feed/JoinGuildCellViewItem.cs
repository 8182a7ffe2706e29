/*
 * Shows the notice as a small shaded chip, whose text Init writes anew for each message it is
 * given.
 */
namespace Boltwick.Game.Social;

/// <summary>The notice that someone has joined.</summary>
public sealed class JoinGuildCellViewItem : BaseMessage
{
    private readonly Label userNameText;

    public JoinGuildCellViewItem() => Content =
        new Node().Holding(Row(userNameText = ChipText().Fitting(900)).Padded(34, 0).Tall(60).On(Shade(30)));

    public override void Init(MessageCellViewData cellViewData)
    {
        base.Init(cellViewData);
        // Escaped so that markup characters in a player's name appear as plain text.
        userNameText.Format(Strings.Guild.Joined, Markup.Escape(cellViewData.messageData.OwnerName));
    }
}
