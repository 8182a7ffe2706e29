/*
 * Holds the settings of each particle effect as shared, read-only values; PlayAt spawns one of
 * them under the scene's root. Some effects are copies of an earlier one that override only what
 * differs. Static fields are initialised from top to bottom, so the curve, the colours and each
 * base effect must stay above whatever reads them, or they would still be unset there.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The particles of a level.</summary>
public static class PuzzleEffects
{
    /// <summary>
    /// Stays near full size for the first half of the life, then drops to nothing, so that a
    /// particle has shrunk away by its end: 40 becomes 36 halfway, then 0.
    /// </summary>
    private static readonly Curve Shrinking = Curve.Linear((0, 1), (0.5f, 0.9f), (1, 0));
    private static readonly Color[] Fire = [Tone.Gold.Light, Tone.Gold.Body, Tone.Orange.Body];

    public static readonly ParticleEffect Sparks = new()
    {
        Burst = 8,
        Shape = ParticleShape.Sparkle,
        Radius = 36,
        Speed = (160, 320),
        Drag = 5,
        Life = (0.3f, 0.45f),
        Size = (24, 42),
        SizeOverLife = Shrinking,
    };

    /// <summary>
    /// A single ring that stays in place: it grows from 0.45 * 170 = 76.5 to 170 while it fades
    /// out.
    /// </summary>
    public static readonly ParticleEffect Ripple = new()
    {
        Burst = 1,
        Shape = ParticleShape.Ring,
        Speed = 0,
        Life = 0.35f,
        Size = 170,
        SizeOverLife = Curve.Smooth((0, 0.45f), (0.5f, 0.88f), (1, 1)),
        AlphaOverLife = Curve.Linear((0, 0.9f), (1, 0)),
    };

    public static readonly ParticleEffect Swarf = new()
    {
        Burst = 6,
        Radius = 26,
        Direction = (10, 170),
        Speed = (180, 360),
        Gravity = 1700,
        Life = (0.3f, 0.45f),
        Size = (8, 14),
        SizeOverLife = Shrinking,
    };

    /// <summary>
    /// Keeps Swarf's burst, radius, direction, gravity, life and size; the rate and duration make
    /// it go on after the burst.
    /// </summary>
    public static readonly ParticleEffect Drilling =
        Swarf with { Rate = 110, Duration = 0.3f, Speed = (300, 750), Colors = Fire };

    public static readonly ParticleEffect Shards = new()
    {
        Art = [Art.Puzzle.Shard],
        Speed = (60, 380),
        Gravity = 2400,
        Life = (0.7f, 1.1f),
        Size = (28, 84),
        Spin = (-420, 420),
        Flutter = (0, 2),
    };

    /// <summary>
    /// Takes its art, gravity, spin and flutter from Shards, so changing those there changes the
    /// ice too.
    /// </summary>
    public static readonly ParticleEffect IceChips = Shards with
    {
        Burst = 10,
        Direction = (0, 180),
        Speed = (180, 460),
        Size = (16, 38),
        Life = (0.5f, 0.7f),
        Colors = [Color.White, Tone.Cyan.Light, Tone.Cyan.Body.Lighter(0.3f)],
    };

    public static readonly ParticleEffect Fuse = new()
    {
        Rate = 42,
        Shape = ParticleShape.Sparkle,
        Speed = (30, 150),
        Life = (0.18f, 0.36f),
        Size = (22, 46),
        Colors = Fire,
        SizeOverLife = Shrinking,
    };

    /// <summary>
    /// Swells to full size in the first quarter of its life, then shrinks to half: 200 runs from 80
    /// through 200 to 100.
    /// </summary>
    public static readonly ParticleEffect Fireball = new()
    {
        Burst = 26,
        Art = [Art.Fx.Puff],
        Speed = (150, 1100),
        Drag = 5.5f,
        Life = (0.5f, 0.9f),
        Size = (110, 210),
        Spin = (-90, 90),
        Colors = [Tone.Gold.Light, Tone.Gold.Body, Tone.Gold.Body],
        EndColor = Color.Hex(0xff3a10),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.25f, 1), (1, 0.5f)),
    };

    public static readonly ParticleEffect Stars = new()
    {
        Art = [Art.Fx.Star, Art.Fx.Sparkle],
        Radius = (40, 90),
        Speed = (350, 850),
        Drag = 3.2f,
        Gravity = 900,
        Life = (0.55f, 0.9f),
        Size = (30, 62),
        Spin = (-300, 300),
        SizeOverLife = Shrinking,
    };

    /// <summary>Plays it once at a world point, over the whole level.</summary>
    public static Particles PlayAt(this ParticleEffect effect, Vector2 world) =>
        Particles.Spawn(effect, Scene.Root, world).Sorted(PlayOrder.Effects);
}
