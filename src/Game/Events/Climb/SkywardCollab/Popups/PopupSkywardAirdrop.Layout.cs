/*
 * Builds the airdrop dialog and fills the fields that the logic half works on. The claimable and
 * incoming columns share one dialog, and UpdateDisplay shows one at a time; the incoming one
 * starts inactive.
 */
namespace Boltwick.Game.Events.Climb;

partial class PopupSkywardAirdrop
{
    public PopupSkywardAirdrop()
    {
        var dialog = Dialog(Strings.Skyward.Airdrop, onClose: CloseByAnim, Tone.Cyan, Tone.Teal,
            Layered(Rays(420).Spinning(0.04f), Picture(Art.Skyward.Crate, 260).Bobbing()),
            claimableContainer = Column(
                Body(Strings.Skyward.AirdropLanded),
                textRemain = Strong(),
                Button(HandleClaimClicked, Tone.Green, Strings.Ui.Claim)).Spaced(20),
            incomingContainer = Column(
                Body(Strings.Skyward.AirdropIncoming),
                Row(Text(TextStyles.Strong, Strings.Skyward.NextAirdrop), timer = TimerChip()).Spaced(28)).Spaced(20).Inactive(),
            Column(Strong(Strings.Skyward.CrateHolds), rewardPreview = RewardRow(maxWidth: DialogWidth - 40))
                .Spaced(12).Padded(0, 22).Wide(DialogWidth).On(Well()));
        // CloseByAnim goes through this closer, which is given Close to finish with.
        animCloser = dialog.Closer(Close);
        Content = dialog;
    }
}
