/*
 * Builds the button's node tree and the three clips that move its emblem. The parts that the rest
 * of the class shows, hides and fills are assigned inside the nested expression, with the ring,
 * the countdown and the padlock starting hidden. The animator comes last, because its clips take
 * the emblem as their target.
 */
namespace Boltwick.Game.Ui;

partial class HomeButton
{
    public HomeButton(Action? action, Tone tone, Artwork icon, Phrase caption = default)
    {
        Content = Button = Tappable(action, new Node().Sized(160, 172).Holding(
            medallion = new Painted(new Chunk(tone, 76, Lip: 6)).Sized(152).At(0, 10).Holding(
                progressGroove = Icon(Art.Home.Ring, 164).Tinted(Palette.Ink).Inactive(),
                imageProgress = new Sprite(Art.Home.Ring) { Fill = 0, FillDirection = FillDirection.Clockwise }
                    .Sized(161).Tinted(Tone.Green.Light),
                Emblem = Icon(icon, 122).At(0, 8)),
            new FitBox(Layered(captionText = ChipText(caption), Timer = Countdown().Inactive()), 140)
                .Sized(164, 48).On(Chip(24)).Docked(Anchors.Bottom),
            lockContainer = Icon(Art.Icons.Lock, 66).Pinned(Anchors.TopRight, -20, -24).Inactive(),
            Notice = new NoticeBadge(size: 56).Pinned(Anchors.TopRight, -28, -20)));
        // Beckon loops, so its last keys bring the emblem back to angle 0 and scale 1, where the
        // next round begins.
        iconAnimator = Node.Attach(new Animator(
            new Clip(Idle, 1),
            new Clip(Beckon, 2.4f).Looping()
                .Turn(Emblem, (0, 0), (0.12f, 12), (0.3f, -12), (0.48f, 8), (0.64f, -5), (0.8f, 0))
                .Scale(Emblem, (0, 1), (0.2f, 1.12f), (0.6f, 1.12f), (0.8f, 1)),
            new Clip(Hop, 0.45f).Scale(Emblem, 1, 1.28f, 0.92f, 1).Y(Emblem, 0, 16, 0, 0)));
    }
}
