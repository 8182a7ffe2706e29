/*
 * Lays out the start dialog and assigns the controls that the popup fills on each appearance. The
 * two buttons share one spot: SetAttemptCount shows Start while attempts remain, and the refill ad
 * at zero.
 */
namespace Boltwick.Game.Events.Climb;

partial class PopupTreasureClimbStart
{
    public PopupTreasureClimbStart()
    {
        var dialog = Dialog(Strings.TreasureClimb.Title, onClose: CloseByAnim, Tone.Teal, Tone.Gold,
            new Node().Sized(DialogWidth, 380).Holding(
                new Node().Filling().Clipping(36).Holding(new TreasureClimbScenery()),
                timer = TimerChip().Pinned(Anchors.Bottom, y: -6)),
            Body(Strings.TreasureClimb.Pitch),
            Column(Strong(Strings.TreasureClimb.FirstPrize), rewardPreview = RewardRow(maxWidth: DialogWidth - 40))
                .Spaced(12).Padded(0, 22).Wide(DialogWidth).On(Well()),
            Row(Strong(Strings.TreasureClimb.Attempts), textAttempt = Text(TextStyles.Heading)).Spaced(16),
            Layered(
                buttonStart = Button(TryStartEvent, Tone.Green, Strings.Ui.Start),
                buttonRefill = AdButton(RefillAttempts, Strings.TreasureClimb.Refill)));
        // The closer needs the finished dialog, so it comes last. CloseByAnim, already handed to
        // the dialog, reads this field only when it runs.
        animCloser = dialog.Closer(Close, into: HomeTabEventButton.TreasureClimb);
        Content = dialog;
    }
}
