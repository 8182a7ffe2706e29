/*
 * Shows one member in the recycled list and passes taps on to the list's owner. SetData rebinds
 * the cell each time it gets another row, so it must set every part that differs between members.
 * ClickItem and KickMember then act on the row that was bound last.
 */
namespace Boltwick.Game.Social;

/// <summary>A member, with their place, helps and level.</summary>
public sealed partial class GuildMemberItemCellView : Component, IProfileShowableItem
{
    private readonly Label indexText;
    private readonly UserAvatar memberAvatar;
    private readonly Label memberName;
    private readonly Label helpCountText;
    private readonly Label levelText;
    private readonly Node leaderIcon;
    private readonly VXButton kickButton;
    private readonly Painted itemBg;
    private readonly ScaleOnTap press = new();
    private readonly Action<GuildMemberItemCellView, string> memberCellViewClicked;
    private readonly Action<GuildMemberCellViewData> kickMemberClicked;
    /// <summary>
    /// Null until the first SetData, and the click handlers then call nobody.
    /// </summary>
    private GuildMemberCellViewData? _cellViewData;

    public Node ItemTF => Node;
    public Node ViewProfileAnchorPoint => Node;

    public void SetData(GuildMemberCellViewData cellViewData, int index, ScrollDetector scrollDetector)
    {
        var member = (_cellViewData = cellViewData).MemberData;
        // The index counts from 0, so the top row shows 1.
        indexText.Text = $"{index + 1}";
        memberAvatar.Init(member.ProfileAvatarData);
        (memberName.Text, levelText.Text, helpCountText.Text) = (member.MemberName, $"{member.Level}", $"{member.HelpsCount}");
        // The player's own row is green even if they lead the guild. Another member who leads is
        // gold, and the rest get no tone.
        itemBg.Painting = CardLook(cellViewData.UserID == Guilds.Me.UserID ? Tone.Green : member.IsLeader ? Tone.Gold : null);
        leaderIcon.Active = member.IsLeader;
        // The flag was decided when the row was made. It must be set on each binding, or a reused
        // cell would keep the button of its last member.
        kickButton.Active = cellViewData.CanIKickThisMember;
        press.Init(scrollDetector, this);
    }

    public void ClickItem()
    {
        if (_cellViewData != null) memberCellViewClicked(this, _cellViewData.UserID);
        AnalyticManager.TrackSelectContent(ContentTypeValue.RankItem, "club_member");
    }

    public void KickMember()
    {
        if (_cellViewData != null) kickMemberClicked(_cellViewData);
    }
}
