/*
 * Plays once over a closing toolbox and then destroys its own node. The constructor prepares two
 * particle bursts sized by the step, and Play releases them while the rays and glow grow and fade.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The flash and the stars of a closing toolbox. They grow with each step of a quick run of toolboxes.</summary>
public sealed class ToolboxCloseFx : VXComponent
{
    private readonly ParticleEffect mainFx;
    private readonly ParticleEffect confetti;

    public ToolboxCloseFx(Tone tone, Vector2 size, int step)
    {
        Content = new Node().Sorted(PlayOrder.Toolboxes, -1).Holding(
            new Sprite(Art.Fx.Rays).Sized(size.X * 1.3f).Tinted(Tone.Gold.Light),
            new Sprite(Art.Fx.Glow) { Scale = size / size.Y }.Sized(size.Y * 2).Tinted(tone.Light));
        mainFx = PuzzleEffects.Stars with
        {
            Burst = 16 + 4 * step,
            Area = size with { Y = 0 },
            Colors = [Color.White, tone.Light, Tone.Gold.Body],
        };
        // Copied from the stars, so it keeps their area, a flat strip as wide as the box. Step 0
        // gives 16 stars and no confetti; step 3 gives 28 and 27.
        confetti = mainFx with
        {
            Burst = 9 * step,
            Art = [],
            Shape = ParticleShape.Strip,
            Size = (20, 30),
            Flutter = (2, 5),
            Life = (0.9f, 1.4f),
            Colors = Palette.Confetti,
        };
    }

    public void Play()
    {
        mainFx.PlayAt(Node.WorldPosition);
        confetti.PlayAt(Node.WorldPosition);
        Node.ScaleTo(1.5f, 0.3f, Ease.OutQuad);
        // The fade outlasts the growth by 0.1 seconds, so destroying the node here cuts neither
        // short.
        Node.FadeTo(0, 0.4f, Ease.InSine).OnComplete(Node.Destroy);
    }
}
