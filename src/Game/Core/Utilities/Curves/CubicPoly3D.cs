/*
 * Splits control points into coordinates, has CubicPoly1D work out the coefficients of each, and
 * joins the three results again in Calc. The Init methods differ in where the tangents come from.
 */
namespace Boltwick.Game.Core;

/// <summary>One <see cref="CubicPoly1D"/> for each coordinate.</summary>
public readonly record struct CubicPoly3D(CubicPoly1D X, CubicPoly1D Y, CubicPoly1D Z)
{
    public static CubicPoly3D Init(Vector3 x0, Vector3 x1, Vector3 t0, Vector3 t1)
    {
        return new(Axis(0), Axis(1), Axis(2));

        CubicPoly1D Axis(int i) => CubicPoly1D.Init(x0[i], x1[i], t0[i], t1[i]);
    }

    public static CubicPoly3D InitCatmullRom(Vector3 x0, Vector3 x1, Vector3 x2, Vector3 x3, float tension)
    {
        return new(Axis(0), Axis(1), Axis(2));

        CubicPoly1D Axis(int i) => CubicPoly1D.InitCatmullRom(x0[i], x1[i], x2[i], x3[i], tension);
    }

    /// <summary>
    /// The three coordinates share the spans dt0, dt1 and dt2 between neighbouring points. They
    /// serve as divisors, so none may be zero.
    /// </summary>
    public static CubicPoly3D InitNonuniformCatmullRom(
        Vector3 x0, Vector3 x1, Vector3 x2, Vector3 x3, float dt0, float dt1, float dt2)
    {
        return new(Axis(0), Axis(1), Axis(2));

        CubicPoly1D Axis(int i) => CubicPoly1D.InitNonuniformCatmullRom(x0[i], x1[i], x2[i], x3[i], dt0, dt1, dt2);
    }

    public Vector3 Calc(float t) => new(X.Calc(t), Y.Calc(t), Z.Calc(t));
}
