/*
 * Lays out a member's row as one large button with the kick button inside it. The two callbacks
 * come from the owner of the list and are kept for ClickItem and KickMember, while SetData fills
 * the labels made here.
 */
namespace Boltwick.Game.Social;

partial class GuildMemberItemCellView
{
    /// <summary>
    /// GuildInfoPanel gives this to its list as the row height, so a change here changes the
    /// spacing of the whole list.
    /// </summary>
    public const float Height = 150;

    public GuildMemberItemCellView(Action<GuildMemberItemCellView, string> onClick, Action<GuildMemberCellViewData> onKick)
    {
        (memberCellViewClicked, kickMemberClicked) = (onClick, onKick);
        var row = Row(
            indexText = Text(TextStyles.Strong).SingleLine().Sized(64, 60),
            Layered(memberAvatar = new UserAvatar(112))
                .Holding(leaderIcon = Icon(Art.Icons.Crown, 64).Turned(24).Pinned(Anchors.TopLeft, 6, -12)),
            memberName = GuildKit.NameLabel().Tall(60).Growing(),
            kickButton = IconButton(KickMember, Tone.Red, Art.Icons.Exit, 84),
            GuildKit.Figure(Strings.Guild.Helps,
                Row(Icon(Art.Icons.Heart, 44), helpCountText = Strong().Fitting(90)).Spaced(6), 150),
            GuildKit.Figure(Strings.Guild.Level, levelText = Strong().Fitting(120), 120));
        Content = new VXButton(ClickItem, row.Padded(new Insets(20, 0, 24, 8)).On(itemBg = Card())).With(press);
    }
}
