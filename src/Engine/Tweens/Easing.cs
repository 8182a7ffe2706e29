namespace Boltwick.Engine.Tweens;

/// <summary>How progress follows time: an <see cref="Ease"/> or a drawn <see cref="Curve"/>, either of which converts to it.</summary>
public readonly struct Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    private const int FlashLegs = 3;

    private readonly Ease ease;
    private readonly Curve? curve;

    private Easing(Ease ease, Curve? curve) => (this.ease, this.curve) = (ease, curve);

    public float At(float t) => curve?.Evaluate(t) ?? At(ease, t);

    public static float At(Ease ease, float t)
    {
        if (t <= 0 || t >= 1) return Maths.Clamp01(t);
        if (ease == Ease.Default) ease = Ease.OutQuad;
        if (ease == Ease.Linear) return t;
        if (ease >= Ease.Flash)
        {
            var thereAndBack = 1 - MathF.Abs(t * FlashLegs % 2 - 1);
            return ease == Ease.Flash ? thereAndBack : At(Ease.InQuad + (ease - Ease.InFlash), thereAndBack);
        }

        // The eases come in threes, and the out and in-out forms are mirrors of the first.
        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    public static implicit operator Easing(Ease ease) => new(ease, null);

    public static implicit operator Easing(Curve curve) => new(default, curve);

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three bounces, each a quarter as high as the last.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (top, height) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 1 / 4f), < 2.5f => (2.25f, 1 / 16f), _ => (2.625f, 1 / 64f) };
        return (x - top) * (x - top) + 1 - height;
    }
}
