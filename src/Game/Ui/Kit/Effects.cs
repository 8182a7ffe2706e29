/*
 * Holds particle settings as shared values that Kit spawns or plays. Two are written out in full,
 * and the other two copy one of them with changes, so an edit to a base also reaches its copy
 * wherever that doesn't override it: new Colors in ConfettiBurst recolour ConfettiRain, but a new
 * Gravity doesn't.
 */
namespace Boltwick.Game.Ui;

/// <summary>The particles that every feature celebrates with.</summary>
public static class Effects
{
    /// <summary>
    /// Size grows from nothing to full at 35% of a life, then shrinks away: a life of 0.4 peaks at
    /// 0.14. Must stay above SparkleBurst, because static fields are initialized in written order.
    /// </summary>
    private static readonly Curve Twinkle = Curve.Linear((0, 0), (0.35f, 1), (1, 0));

    /// <summary>Shot upward from a point.</summary>
    public static readonly ParticleEffect ConfettiBurst = new()
    {
        Burst = 70,
        Shape = ParticleShape.Strip,
        Colors = Palette.Confetti,
        Direction = (35, 145),
        Speed = (700, 2300),
        Life = (1.8f, 2.8f),
        Size = (22, 34),
        Spin = (-300, 300),
        Flutter = (1, 2.5f),
        Gravity = 1100,
        Drag = 2.4f,
    };

    /// <summary>Falls from a line as wide as the picture.</summary>
    public static readonly ParticleEffect ConfettiRain = ConfettiBurst with
    {
        Burst = 0,
        Rate = 22,
        Duration = 3,
        Area = new Vector2(Stage.PictureSize.X, 0),
        Direction = (250, 290),
        Speed = (200, 600),
        Life = (3, 4.2f),
        Gravity = 420,
        Drag = 0.9f,
    };

    /// <summary>
    /// Glitter keeps this one's Colors, Radius, Size, Drag and SizeOverLife.
    /// </summary>
    public static readonly ParticleEffect SparkleBurst = new()
    {
        Burst = 12,
        Art = [Art.Fx.Sparkle, Art.Fx.Star],
        Colors = [Color.White, Tone.Gold.Light],
        Radius = (10, 40),
        Speed = (260, 620),
        Life = (0.4f, 0.7f),
        Size = (34, 64),
        Spin = (-180, 180),
        Drag = 4,
        SizeOverLife = Twinkle,
    };

    /// <summary>Twinkles on the spot, for as long as it is there.</summary>
    public static readonly ParticleEffect Glitter = SparkleBurst with
    {
        Burst = 0,
        Rate = 5,
        Prewarm = true,
        Art = [Art.Fx.Sparkle],
        Speed = (0, 20),
        Life = (0.8f, 1.2f),
        Angle = (0, 0),
        Spin = (-30, 30),
    };
}
