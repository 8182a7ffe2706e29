/*
 * Builds the panel's dialog once, in the constructor, and fills the readonly fields that the rest
 * of the class works with. The banner, the timer and the reward row are assigned inside the tree,
 * and OnAppear gives them their content each time.
 */
namespace Boltwick.Game.Events.Climb;

partial class PopupCloudChasersStart
{
    public PopupCloudChasersStart()
    {
        // The title's close handler passes true, so this way out is tracked as a close; the start
        // button and the timer's end pass false.
        var dialog = Dialog(Strings.CloudChasers.Title, () => CloseByAnim(true), Tone.Blue, Tone.Cyan,
            new Node().Sized(DialogWidth, 400).Holding(
                Wash(Tone.Cyan).Filling().Clipping(36),
                Rays(620).Faded(0.5f),
                bannerAnim = Picture(Art.CloudChasers.Tower, 380).At(0, 4).Bobbing(),
                timer = TimerChip().Pinned(Anchors.Bottom)),
            Body(Strings.CloudChasers.Pitch),
            Column(Strong(Strings.CloudChasers.OnTheWay), rewardPreview = RewardRow(maxWidth: DialogWidth - 40))
                .Spaced(12).Padded(0, 22).Wide(DialogWidth).On(Well()),
            Button(HandleStartClicked, Tone.Green, Strings.Ui.Start));
        // Needs the finished dialog, so it comes after the tree; CloseByAnim goes through it.
        animCloser = dialog.Closer(Close, into: HomeTabEventButton.CloudChaser);
        Content = dialog;
    }
}
