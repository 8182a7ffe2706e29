namespace Boltwick.Game.Core;

/// <summary>A cubic Hermite segment: C0 + C1 t + C2 t² + C3 t³.</summary>
public readonly record struct CubicPoly1D(float C0, float C1, float C2, float C3)
{
    /// <summary>From <paramref name="x0"/> to <paramref name="x1"/>, with the given tangents at the ends.</summary>
    public static CubicPoly1D Init(float x0, float x1, float t0, float t1) =>
        new(x0, t0, -3 * x0 + 3 * x1 - 2 * t0 - t1, 2 * x0 - 2 * x1 + t0 + t1);

    public static CubicPoly1D InitCatmullRom(float x0, float x1, float x2, float x3, float tension) =>
        Init(x1, x2, tension * (x2 - x0), tension * (x3 - x1));

    public static CubicPoly1D InitNonuniformCatmullRom(float x0, float x1, float x2, float x3, float dt0, float dt1, float dt2)
    {
        var leaving = (x1 - x0) / dt0 - (x2 - x0) / (dt0 + dt1) + (x2 - x1) / dt1;
        var arriving = (x2 - x1) / dt1 - (x3 - x1) / (dt1 + dt2) + (x3 - x2) / dt2;
        return Init(x1, x2, leaving * dt1, arriving * dt1);
    }

    public float Calc(float t) => C0 + t * (C1 + t * (C2 + t * C3));
}
