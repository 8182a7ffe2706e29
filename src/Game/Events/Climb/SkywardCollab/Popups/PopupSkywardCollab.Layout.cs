/*
 * Lays out the crew's popup from top to bottom as banner, progress and board, and fills the fields
 * that the logic half drives. The spinner and the no-data notice lie over the board's area and
 * start inactive.
 */
namespace Boltwick.Game.Events.Climb;

partial class PopupSkywardCollab
{
    /// <summary>Pixels from the top of the picture.</summary>
    private const float BannerTop = 250, ProgressTop = 700, BoardTop = 980;

    /// <summary>
    /// The Top constants are positive distances, so they are negated for y: the spinner sits at
    /// -980 - 200 = -1180. The board takes BoardTop as an inset instead and stretches with the
    /// screen. The placement panel fills the whole popup.
    /// </summary>
    public PopupSkywardCollab() => Content = new Modal(Wash(Tone.Cyan).Holding(
        Pattern(),
        Ribbon(Strings.Skyward.Title, Tone.Teal).Zoomed(0.86f).Pinned(Anchors.Top, y: -86),
        timer = TimerChip().Pinned(Anchors.Top, y: -190),
        InfoButton(OpenPopupInfo).Pinned(Anchors.TopLeft, 76, -84),
        CloseButton(Close).Pinned(Anchors.TopRight, -76, -84),
        Layered(
            bannerArt = new UISkywardBannerArt(),
            airdropZone = new UISkywardAirdropZone(),
            (header = new UISkywardPopupHeader()).Docked(Anchors.BottomLeft, 20, 20),
            (airdropTimer = new UISkywardAirdropTimer()).Docked(Anchors.TopRight, -20, -20)).Docked(Anchors.Top, y: -BannerTop),
        (progress = new UISkywardProgress()).Docked(Anchors.Top, y: -ProgressTop),
        (board = new UISkywardBoard()).Node.Filling(new Insets(40, BoardTop, 40, 30)),
        loadingRoot = Spinner(160).Pinned(Anchors.Top, y: -BoardTop - 200).Inactive(),
        noDataNotice = Column(Picture(Art.Skyward.Crate, 150), Body(Strings.Skyward.DataNotAvailable))
            .Spaced(16).Padded(40, 30).On(Card()).Pinned(Anchors.Top, y: -BoardTop - 40).Inactive(),
        (placementRewardPanel = new UISkywardPlacementRewardPanel()).Node.Filling())).Fading();
}
