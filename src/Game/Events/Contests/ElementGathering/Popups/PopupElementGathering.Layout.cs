/*
 * Builds the popup's two faces once, in the constructor: a start dialog that pitches the event and
 * a progress dialog around the scrolling track. Many readonly fields are assigned inside the
 * layout expressions, so removing an element there also leaves its field unset for the methods
 * that use it. Both faces fill the same space and begin inactive; OnAppear later turns one of them
 * on.
 */
namespace Boltwick.Game.Events.Contests;

partial class PopupElementGathering
{
    private const float TrackHeight = 760;

    public PopupElementGathering()
    {
        bannerAnim = new GatheringWorkshop().Zoomed(DialogWidth / Stage.PictureSize.X);
        eventStart = Dialog(Strings.Gathering.Title, onClose: CloseByAnim, Tone.Teal, Tone.Gold,
                new Node().Sized(DialogWidth, 362).Holding(
                    new Node().Filling().Clipping(36).Holding(bannerAnim),
                    eventStartTimer = TimerChip().Pinned(Anchors.Bottom)),
                Body(Strings.Gathering.Pitch),
                eventStartProgress = new ElementGatheringProgress(width: 640, height: 60, prizeSize: 124, isInHome: false),
                Column(Strong(Strings.Gathering.GrandPrize), rewardPreview = RewardRow(maxWidth: DialogWidth - 40))
                    .Spaced(12).Padded(0, 22).Wide(DialogWidth).On(Well()),
                Button(Play, Tone.Green, Strings.Ui.Play))
            .Decorated(InfoButton(ShowEventInfo).Pinned(Anchors.TopLeft, 24, 40));
        // Made from the finished start dialog, so it has to follow that assignment. CloseByAnim
        // chooses between this closer and the progress dialog's own.
        animCloserStart = eventStart.Closer(Close, into: HomeTabEventButton.ElementGathering);

        // The list is created before the progress dialog because that dialog's layout takes it in
        // as a child.
        scroller = new RecyclingList<ElementGatheringNode>(padding: new Insets(0, 14, 0, 14))
            .Rows(ElementGatheringRewardNode.Height, () => new ElementGatheringRewardNode(), BindNode);
        progress = Dialog(Strings.Gathering.Title, onClose: CloseByAnim, Tone.Teal, Tone.Gold,
                progressTimer = TimerChip(),
                Layered(
                    textProgressObj = Body(Strings.Gathering.ProgressPitch),
                    textFinishedObj = Body(Strings.Gathering.Finished)),
                progressProgress = new ElementGatheringProgress(width: 640, height: 60, prizeSize: 124, isInHome: false),
                new Node().Sized(DialogWidth, TrackHeight).On(Well()).Holding(scroller.Filling(new Insets(0, 6, 0, 4))),
                Button(Play, Tone.Green, Strings.Ui.Play))
            .Decorated(InfoButton(ShowInfo).Pinned(Anchors.TopLeft, 24, 40))
            .Holding(tooltipController);
        animCloser = progress.Closer(Close, into: HomeTabEventButton.ElementGathering);

        Content = new Node().Filling().Holding(eventStart.Filling().Inactive(), progress.Filling().Inactive());
    }
}
