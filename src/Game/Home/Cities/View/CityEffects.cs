/*
 * Makes the dust, sparkles and smoke that BuildingItem places on its site. Each call builds a new
 * Particles, so buildings do not share a running effect. Dust and sparkles are single bursts that
 * wait for Play, while smoke flows steadily and starts by itself when enabled.
 */
namespace Boltwick.Game.Home;

/// <summary>The particles of a town that is being built and lived in.</summary>
internal static class CityEffects
{
    private static readonly Color[] Golds = [Color.White, Color.Hex(0xfff09a), Color.Hex(0xffcf26)];

    public static Particles Dust() => new(new ParticleEffect
    {
        Burst = 9,
        Art = [Art.Fx.Puff],
        Colors = [Color.White, Color.Hex(0xfff0d6)],
        Area = new Vector2(200, 50),
        Speed = (50, 170),
        Size = (60, 110),
        Spin = (-60, 60),
        Gravity = -70,
        Drag = 2,
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.3f, 1), (1, 0.8f)),
        AlphaOverLife = Curve.Linear((0.3f, 0.9f), (1, 0)),
    });

    /// <summary>
    /// The size curve runs over a particle's life: one that lives a second reaches full size at 0.2
    /// seconds, then shrinks to a fifth.
    /// </summary>
    public static Particles Sparkles() => new(new ParticleEffect
    {
        Burst = 22,
        Art = [Art.Fx.Sparkle, Art.Fx.Star],
        Colors = Golds,
        Radius = (20, 90),
        Speed = (160, 480),
        Life = (0.7f, 1.2f),
        Size = (26, 60),
        Spin = (-180, 180),
        Gravity = 220,
        Drag = 2.5f,
        SizeOverLife = Curve.Smooth((0, 0), (0.2f, 1), (1, 0.2f)),
    });

    /// <summary>
    /// At 1.6 puffs a second, each living about 2.7 seconds, some four are in the air at once.
    /// Prewarm spares a new chimney the empty start.
    /// </summary>
    public static Particles Smoke() => new(
        new ParticleEffect
        {
            Rate = 1.6f,
            Prewarm = true,
            Direction = (68, 84),
            Speed = (24, 32),
            Life = (2.4f, 3),
            Size = (26, 36),
            SizeOverLife = Curve.Linear((0, 0.3f), (1, 1.2f)),
            AlphaOverLife = Curve.Linear((0, 0), (0.1f, 0.8f), (1, 0)),
        },
        playOnEnable: true);
}
