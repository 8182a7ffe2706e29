/*
 * Builds the invitation's dialog and fills the timer, reward row and closer that the logic half
 * uses.
 */
namespace Boltwick.Game.Events.Climb;

partial class PopupSkywardCollabStart
{
    public PopupSkywardCollabStart()
    {
        // The sky is drawn 1.1 times the size of its clipped frame, so it reaches past the edges.
        // The timer sits outside the clipping node and is not cut.
        var dialog = Dialog(Strings.Skyward.Title, onClose: CloseByAnim, Tone.Cyan, Tone.Teal,
            new Node().Sized(DialogWidth, 330).Holding(
                new Node().Filling().Clipping(36).Holding(
                    new Sprite(Art.Skyward.Sky).Sized(DialogWidth * 1.1f, 330 * 1.1f),
                    Picture(Art.Events.SkywardCollab, 220).At(60, 20).Bobbing(),
                    Picture(Art.Skyward.Crate, 110).At(-240, 50).Bobbing()),
                timer = TimerChip().Pinned(Anchors.Bottom)),
            Body(Strings.Skyward.Pitch),
            Column(Strong(Strings.Skyward.GrandPrize), rewardPreview = RewardRow(maxWidth: DialogWidth - 40))
                .Spaced(12).Padded(0, 22).Wide(DialogWidth).On(Well()),
            Button(HandlePlayClicked, Tone.Green, Strings.Ui.Play));
        // The closing animation is given the event's home button as its target.
        animCloser = dialog.Closer(Close, into: HomeTabEventButton.SkywardCollab);
        Content = dialog;
    }
}
