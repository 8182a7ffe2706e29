/*
 * Lays out every variant of the week's result at once: banners for won and failed, three text
 * blocks and two buttons. OnAppear then switches on the parts that fit the outcome, so a new part
 * needs its Active set there too. Confirm and Claim are the dialog's two buttons, and both end the
 * week.
 */
namespace Boltwick.Game.Events.Climb;

partial class PopupCloudChasersEnd
{
    public PopupCloudChasersEnd()
    {
        var dialog = Dialog(Strings.CloudChasers.Title, null, Tone.Blue, Tone.Cyan,
            new Node().Sized(DialogWidth, 340).Holding(
                Wash(Tone.Cyan).Filling().Clipping(36),
                bannerWon = Layered(Rays(600).Spinning(0.05f), Picture(Art.CloudChasers.Tower, 300), Picture(Art.Icons.Trophy, 150).At(170, -90)),
                bannerFailed = Layered(Picture(Art.CloudChasers.Tower, 300).At(-120, 0),
                    (failedAnim = new Mascot(Mascot.Mood.Lose, 300)).Node.At(150, -10)),
                timer = TimerChip().Pinned(Anchors.Bottom)),
            completeContainer = Column(Heading(Strings.CloudChasers.Won), Body(Strings.CloudChasers.NextTime)).Spaced(12),
            placementContainer = Column(textPlacement = Strong().Wrapping(DialogWidth - 40), Body(Strings.CloudChasers.PrizeWon)).Spaced(12),
            nextTimeContainer = Column(
                Heading(Strings.CloudChasers.Failed),
                Row(Strong(Strings.CloudChasers.ReachedFloor), Layered(textProgress = Number()).Padded(26, 10).On(Slab(Tone.Cyan, 30))),
                Body(Strings.CloudChasers.NextTime)).Spaced(14),
            buttonConfirmContainer = Button(Confirm, Tone.Green, Strings.Ui.Continue).Node,
            buttonClaimContainer = Button(Claim, Tone.Green, Strings.Ui.Claim).Node);
        // CloseByAnim goes through this closer, which is given Close to call.
        animHideGroup = dialog.Closer(Close);
        Content = dialog;
    }
}
