using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Boltwick.Engine.Physics;

/// <summary>Cuts an outline into the few convex pieces that a body collides with.</summary>
internal static class ConvexPartition
{
    /// <summary>How far the pieces may stray from the drawn edge, in world units: under two pixels.</summary>
    private const float Tolerance = 0.018f;

    public static IReadOnlyList<Vector2[]> Of(Vector2[][] contours)
    {
        var polygon = Simplified(contours[0]).ToVertices();
        polygon.Holes = [.. contours.Skip(1).Select(hole => Simplified(hole).ToVertices())];
        var parts = Triangulate.ConvexPartition(polygon, TriangulationAlgorithm.Delauny, discardAndFixInvalid: false, skipSanityChecks: true)
            .Select(triangle => Outline.Wound([.. triangle.Select(Interop.ToNumerics)], counterClockwise: true))
            .ToList();

        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                if (Joined(parts[i], parts[j]) is not { } joined) continue;
                parts[i] = joined;
                parts.RemoveAt(j);
                j = i;
            }
        }
        return parts;
    }

    /// <summary>The two pieces as one, if they share an edge and stay convex and small enough.</summary>
    private static Vector2[]? Joined(Vector2[] a, Vector2[] b)
    {
        if (a.Length + b.Length - 2 > Settings.MaxPolygonVertices) return null;
        for (var i = 0; i < a.Length; i++)
        {
            var j = Array.IndexOf(b, a[i]);
            if (j < 0 || b[(j + b.Length - 1) % b.Length] != a[(i + 1) % a.Length]) continue;
            Vector2[] joined = [.. Around(a, i + 1).SkipLast(1), .. Around(b, j).SkipLast(1)];
            return IsConvex(joined) ? joined : null;
        }
        return null;
    }

    private static IEnumerable<Vector2> Around(Vector2[] points, int start) => points.Skip(start).Concat(points.Take(start));

    private static bool IsConvex(Vector2[] points) => points.Index().All(corner =>
    {
        var next = points[(corner.Index + 1) % points.Length];
        return Outline.Cross(next - corner.Item, points[(corner.Index + 2) % points.Length] - next) > 0;
    });

    private static List<Vector2> Simplified(Vector2[] contour)
    {
        // Both halves start at an extreme point, which is a true corner however the contour was sampled.
        var first = Array.IndexOf(contour, contour.MaxBy(point => Vector2.DistanceSquared(point, contour[0])));
        Vector2[] loop = [.. Around(contour, first), contour[first]];
        var opposite = Array.IndexOf(loop, loop.MaxBy(point => Vector2.DistanceSquared(point, loop[0])));
        return [.. KeptPoints(loop, 0, opposite), .. KeptPoints(loop, opposite, loop.Length - 1)];
    }

    /// <summary>The points that matter from the first index up to, and without, the last.</summary>
    private static IEnumerable<Vector2> KeptPoints(Vector2[] points, int first, int last)
    {
        float Stray(int index) => Outline.SquaredDistanceToSegment(points[index], points[first], points[last]);

        var worst = Enumerable.Range(first, last - first).MaxBy(Stray);
        return Stray(worst) < Tolerance * Tolerance
            ? [points[first]]
            : KeptPoints(points, first, worst).Concat(KeptPoints(points, worst, last));
    }
}
