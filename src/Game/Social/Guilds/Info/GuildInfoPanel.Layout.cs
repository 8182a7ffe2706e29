/*
 * Builds the panel's node tree in one constructor: the guild card, the join requests, the member
 * list, the profile tooltip and the veils for loading and failure. The two status maps come first,
 * since the card layers their elements on the same spot and ShowOnly later picks the one to show.
 * The fields assigned here are filled by Init, and the callbacks lead into the class's methods for
 * members and membership.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

partial class GuildInfoPanel
{
    private const float CardWidth = 950;
    /// <summary>
    /// Four figures of 226 with three gaps of 6 take 922, which fits the card's width of 950.
    /// </summary>
    private const float FigureWidth = 226;
    private const float ActionWidth = 380;

    public GuildInfoPanel()
    {
        // Undefined has no element here. PopupGuildInfo.Read turns that status into a missing
        // sheet, so it does not get as far as this panel.
        guildActivityStatusMap = new()
        {
            [GuildActiveStatus.High] = Tag(Tone.Green, Strings.Guild.ActivityHigh),
            [GuildActiveStatus.Medium] = Tag(Tone.Orange, Strings.Guild.ActivityMedium),
            [GuildActiveStatus.Low] = Tag(Tone.Steel, Strings.Guild.ActivityLow),
        };
        // Requested is a plain row and not a button, so a request that is already out cannot be
        // sent again from here.
        guildRelationStatusMap = new()
        {
            [GuildRelationStatus.Join] = SmallButton(VerifyJoinGuild, Tone.Green, Strings.Guild.Join, ActionWidth),
            [GuildRelationStatus.Request] = SmallButton(RequestToJoinGuild, Tone.Green, Strings.Guild.Request, ActionWidth),
            [GuildRelationStatus.Leave] = SmallButton(LeaveGuild, Tone.Red, Strings.Guild.Leave, ActionWidth),
            [GuildRelationStatus.Requested] =
                Row(Icon(Art.Icons.Clock, 64), Strong(Strings.Guild.Requested).Fitting(320)).PoppingIn(),
        };
        var card = Column(
            Row(guildBadge = new GuildBadge(210), Column(
                guildNameText = Text(TextStyles.Heading).Literal().SingleLine().Aligned(TextAlign.Left).Sized(710, 72),
                guildDescriptionText = Text(TextStyles.Caption).Literal().Aligned(TextAlign.Left).Sized(710, 124))
                .Spaced(4)).Spaced(30),
            Row(
                GuildKit.Figure(Strings.Guild.Members, membersText = Value(), FigureWidth),
                GuildKit.Figure(Strings.Guild.Score, scoreValueText = Value(), FigureWidth),
                GuildKit.Figure(Strings.Guild.MinLevel, requireLevelValueText = Value(), FigureWidth),
                GuildKit.Figure(Strings.Guild.Type, receptionText = Value(), FigureWidth))
                .Spaced(6).Sized(CardWidth, 136).On(Well()),
            Row(
                Layered(guildActivityStatusMap.Values), Spring(),
                editButton = IconButton(EditGuild, Tone.Blue, Art.Icons.Pencil, 108),
                Layered(guildRelationStatusMap.Values)).Sized(CardWidth, 108));

        scroller = new RecyclingList<GuildMemberCellViewData>(gap: 14, new Insets(0, 4, 0, 40));
        // Needs the finished list, because it is built on the list's content. The rows, the
        // tooltip and the panel's root node share this one detector.
        scrollDetector = new ScrollDetector(scroller.Content);
        scroller.Rows(GuildMemberItemCellView.Height,
            () => new GuildMemberItemCellView(ToggleShowButtonViewProfile, KickMember_OnClick),
            (cell, row, index) => cell.SetData(row, index, scrollDetector));
        requestToJoinList = new GuildRequestJoinList();
        // For an accepted request the list raises updateListEvent first and acceptRequestEvent
        // second, so its visibility is settled before the new member is added.
        requestToJoinList.acceptRequestEvent.Add(PredictAddMember);
        requestToJoinList.updateListEvent.Add(UpdateRequestList);

        Content = new Node().With(scrollDetector).Holding(
            Column(card.Padded(new Insets(35, 28, 35, 40)).On(Card()), requestToJoinList, scroller.Growing().FullWidth())
                .Spaced(18).Filling(),
            viewProfileTooltip = new ViewUserProfileTooltip(scrollDetector),
            loading = GuildKit.BusyVeil(),
            errorPanel = GuildKit.FailureVeil(Strings.Guild.Failed));
    }

    private static Label Value() => Strong().Fitting(FigureWidth - 10);
}
