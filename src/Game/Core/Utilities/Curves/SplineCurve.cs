/*
 * Finds the segment that t falls in, fits a cubic to its two ends and their outer neighbours, and
 * evaluates it there. At supplies neighbours beyond the ends, and Knot gives the spans for the
 * non-uniform types.
 */
namespace Boltwick.Game.Core;

/// <summary>A Catmull-Rom spline through two points or more. Only the uniform type heeds the tension.</summary>
public sealed class SplineCurve(Vector3[] points, bool closed, SplineType curveType, float tension) : BaseCurve
{
    private const float ShortestKnot = 0.0001f;

    public override Vector3 GetPoint(float t)
    {
        var segments = closed ? points.Length : points.Length - 1;
        var along = Maths.Clamp01(t) * segments;
        // With four open points, t = 0.5 gives along = 1.5, so segment 1 at 0.5. At t = 1 the Min
        // stays on the last segment, at its end.
        var index = Math.Min((int)along, segments - 1);
        return Segment(At(index - 1), At(index), At(index + 1), At(index + 2)).Calc(along - index);
    }

    // An open spline goes on straight beyond its ends.
    private Vector3 At(int index) =>
        closed ? points[(index + points.Length) % points.Length]
        : index < 0 ? 2 * points[0] - points[1]
        : index >= points.Length ? 2 * points[^1] - points[^2]
        : points[index];

    private CubicPoly3D Segment(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        if (curveType == SplineType.Catmullrom) return CubicPoly3D.InitCatmullRom(p0, p1, p2, p3, tension);
        var middle = Knot(p1, p2, fallback: 1);
        return CubicPoly3D.InitNonuniformCatmullRom(p0, p1, p2, p3, Knot(p0, p1, middle), middle, Knot(p2, p3, middle));
    }

    private float Knot(Vector3 from, Vector3 to, float fallback)
    {
        // The exponents act on the squared distance: 0.5 gives the distance, 0.25 its square root.
        // The fallback for coinciding points avoids a division by zero.
        var knot = MathF.Pow(Vector3.DistanceSquared(from, to), curveType == SplineType.Chordal ? 0.5f : 0.25f);
        return knot < ShortestKnot ? fallback : knot;
    }
}
