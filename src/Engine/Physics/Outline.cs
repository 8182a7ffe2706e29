/*
 * Winds a rim and its holes in opposite directions, then answers geometric queries by walking the
 * edges of the contours. Areas and moments of holes come out negative, so plain sums give the area
 * and centroid of what the holes leave. Containment and edge distance combine into the signed
 * distance and the circle test. Convex pieces are cut by ConvexPartition on first use and then
 * kept; it calls back into the static helpers here.
 */
using SkiaSharp;

namespace Boltwick.Engine.Physics;

/// <summary>A flat shape that may be concave and have holes. Its queries are plain geometry and need no world.</summary>
public sealed class Outline
{
    private readonly Vector2[][] contours;
    private readonly Lazy<IReadOnlyList<Vector2[]>> convexParts;

    /// <param name="contours">The rim first, then the holes. They may run either way round, but must not cross.</param>
    public Outline(IEnumerable<IEnumerable<Vector2>> contours)
    {
        // The spread copies the points, because Wound may reverse its array in place and must not
        // touch the caller's.
        this.contours = [.. contours.Select((points, index) => Wound([.. points], counterClockwise: index == 0))];
        Bounds = new Rect(this.contours[0].Aggregate(Vector2.Min), this.contours[0].Aggregate(Vector2.Max));
        // A 4 by 4 rim with a 2 by 2 hole gives 16 - 4 = 12.
        Area = this.contours.Sum(SignedArea);
        Centroid = this.contours.Select(FirstMoment).Aggregate(Vector2.Add) / Area;
        convexParts = new(() => ConvexPartition.Of(this.contours));
    }

    /// <summary>The rim, counter-clockwise, then the holes, clockwise.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Contours => contours;

    public Rect Bounds { get; }
    public float Area { get; }
    public Vector2 Centroid { get; }

    internal IReadOnlyList<Vector2[]> ConvexParts => convexParts.Value;

    public Outline Mirrored(bool flipX, bool flipY)
    {
        var mirror = new Vector2(flipX ? -1 : 1, flipY ? -1 : 1);
        // A single flip reverses the winding, which the new outline's constructor sets right
        // again; without a flip the same instance comes back.
        return flipX || flipY ? new Outline(contours.Select(contour => contour.Select(point => point * mirror))) : this;
    }

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point)) return false;
        var inside = false;
        foreach (var contour in contours)
        {
            var from = contour[^1];
            foreach (var to in contour)
            {
                // The same strict comparison for both ends counts a shared corner once and skips
                // level edges, so the division below never meets zero height. Each crossing to the
                // right of the point toggles the result: from inside a hole, one hole edge and one
                // rim edge cancel out.
                var straddles = from.Y > point.Y != to.Y > point.Y;
                if (straddles && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y))) inside = !inside;
                from = to;
            }
        }
        return inside;
    }

    /// <summary>The distance to the nearest edge: negative inside the shape.</summary>
    public float SignedDistance(Vector2 point) => Contains(point) ? -DistanceToEdge(point) : DistanceToEdge(point);

    public bool OverlapsCircle(Vector2 center, float radius) =>
        Bounds.Grown(radius).Contains(center) && (Contains(center) || DistanceToEdge(center) < radius);

    /// <summary>For drawing. The caller owns the path.</summary>
    public SKPath ToPath(Matrix3x2 transform)
    {
        using var builder = new SKPathBuilder();
        foreach (var contour in contours)
        {
            builder.AddPoly([.. contour.Select(point => Vector2.Transform(point, transform)).Select(p => new SKPoint(p.X, p.Y))]);
        }
        return builder.Detach();
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal static Vector2[] Wound(Vector2[] points, bool counterClockwise)
    {
        if (SignedArea(points) > 0 != counterClockwise) Array.Reverse(points);
        return points;
    }

    internal static float SquaredDistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // A segment of no length would divide 0 by 0, so its start serves as the nearest point.
        var t = along == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.DistanceSquared(point, from + along * t);
    }

    private float DistanceToEdge(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var contour in contours)
        {
            var from = contour[^1];
            foreach (var to in contour)
            {
                nearest = MathF.Min(nearest, SquaredDistanceToSegment(point, from, to));
                from = to;
            }
        }
        return MathF.Sqrt(nearest);
    }

    private static float SignedArea(Vector2[] points) => Edges(points).Sum(edge => Cross(edge.From, edge.To)) / 2;

    /// <summary>
    /// The counter-clockwise unit square sums to (3, 3), and a sixth of that is (0.5, 0.5);
    /// dividing by the area turns the moment into a centroid.
    /// </summary>
    private static Vector2 FirstMoment(Vector2[] points) =>
        Edges(points).Select(edge => (edge.From + edge.To) * Cross(edge.From, edge.To)).Aggregate(Vector2.Add) / 6;

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] points) =>
        points.Select((point, index) => (point, points[(index + 1) % points.Length]));
}
