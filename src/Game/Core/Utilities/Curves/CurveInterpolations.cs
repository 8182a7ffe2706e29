/*
 * Evaluates single curve segments straight from their control points, with t running from 0 to 1.
 */
namespace Boltwick.Game.Core;

public static class CurveInterpolations
{
    public static Vector3 CubicBezier(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        // The weights of the four points add up to 1: at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8.
        var k = 1 - t;
        return k * k * k * p0 + 3 * k * k * t * p1 + 3 * k * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 QuadraticBezier(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var k = 1 - t;
        return k * k * p0 + 2 * k * t * p1 + t * t * p2;
    }

    /// <summary>Runs from <paramref name="p1"/> to <paramref name="p2"/>.</summary>
    public static Vector3 CatmullRom(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        CubicPoly3D.InitCatmullRom(p0, p1, p2, p3, tension: 0.5f).Calc(t);
}
