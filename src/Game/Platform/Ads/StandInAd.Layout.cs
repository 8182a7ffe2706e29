/*
 * Builds the two things drawn in place of ads: the full-screen panel and the banner strip. The
 * panel's constructor keeps the label and bar that CountDown updates while it plays. Its close
 * button merely sets a flag, which ends the countdown and lets PlayAsync remove the panel.
 */
namespace Boltwick.Game.Platform;

partial class StandInAd
{
    private StandInAd(bool rewarded)
    {
        // CountDown formats this phrase with the seconds left, so the choice is made once, here. A
        // rewarded ad also gets the line on what closing forfeits.
        countdownWords = rewarded ? Strings.Services.RewardIn : Strings.Services.BackIn;
        Content = new UiRoot(GuiOrder.System).Holding(
            Wash(Tone.Indigo).Blocking().Holding(Pattern()),
            Column(
                Ribbon(Strings.Services.StandInAd, Tone.Orange),
                Space(30),
                new Mascot(Mascot.Mood.Win, height: 560).Glowing(),
                Lettering(Strings.Services.StandInAdNote),
                Space(10),
                countdown = Title(),
                bar = new ProgressBar(Tone.Orange, 720).OnDark(),
                Text(TextStyles.OnChip, rewarded ? Strings.Services.ClosingForfeits : default).Wrapping(900)).Spaced(36),
            CloseButton(Close).Docked(Anchors.TopRight, -36, -36));
    }

    /// <summary>The plain strip that stands in for the banner.</summary>
    public static Node Banner(float height) => new UiRoot(GuiOrder.System).Named("Banner").Holding(
        new Solid(Palette.Ink.Darker(0.35f)).Tall(height).FullWidth().Docked(Anchors.Bottom).Blocking().Holding(
            Caption(Strings.Services.StandInBanner).Colored(Tone.Steel.Body).Zoomed(0.8f)));
}
