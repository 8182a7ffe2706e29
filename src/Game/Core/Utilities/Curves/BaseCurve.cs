/*
 * Turns a subclass's GetPoint(t) into lengths, evenly spaced points, tangents and frames. The
 * members that take u go through GetUtoTmapping, which looks the distance up in a table of summed
 * chord lengths and hands the t it finds to GetPoint or GetTangent. The table is built on first
 * use and kept, so after a change of shape UpdateArcLengths must run before lengths count again.
 */
namespace Boltwick.Game.Core;

/// <summary>A curve over t from 0 to 1. The members that take u measure by length instead, for an even speed.</summary>
public abstract class BaseCurve
{
    private const int LengthDivisions = 200;
    private const float TangentReach = 0.001f;

    private float[]? cacheArcLengths;
    private bool needsUpdate;

    public abstract Vector3 GetPoint(float t);

    /// <summary>The point in the plane of the screen.</summary>
    public Vector2 GetPoint2D(float t) => GetPoint(t).AsVector2();

    public Vector3 GetPointAt(float u) => GetPoint(GetUtoTmapping(u));

    public Vector3[] GetPoints(int divisions) => Sample(divisions, GetPoint);

    public Vector3[] GetSpacedPoints(int divisions) => Sample(divisions, GetPointAt);

    public float GetLength() => GetLengths(LengthDivisions)[^1];

    /// <summary>The distance travelled up to each sample.</summary>
    public float[] GetLengths(int divisions)
    {
        // One table is kept at a time: a call with other divisions replaces it. Callers get the
        // cached array itself, so writing to it would shift later mappings.
        if (cacheArcLengths?.Length == divisions + 1 && !needsUpdate) return cacheArcLengths;
        needsUpdate = false;
        var points = GetPoints(divisions);
        var lengths = new float[points.Length];
        for (var i = 1; i < points.Length; i++) lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        return cacheArcLengths = lengths;
    }

    public void UpdateArcLengths()
    {
        needsUpdate = true;
        GetLengths(LengthDivisions);
    }

    public float GetUtoTmapping(float u)
    {
        var lengths = GetLengths(LengthDivisions);
        var distance = Maths.Clamp01(u) * lengths[^1];
        // A miss returns the complement of the next higher index. If lengths[50] is 2 and
        // lengths[51] is 6, distance 3 gives before = 50 and t = 50.25 / 200 = 0.25125.
        var found = Array.BinarySearch(lengths, distance);
        if (found >= 0) return (float)found / LengthDivisions;
        var before = ~found - 1;
        return (before + Maths.InverseLerp(lengths[before], lengths[before + 1], distance)) / LengthDivisions;
    }

    public Vector3 GetTangent(float t) =>
        Vector3.Normalize(GetPoint(Maths.Clamp01(t + TangentReach)) - GetPoint(Maths.Clamp01(t - TangentReach)));

    public Vector3 GetTangentAt(float u) => GetTangent(GetUtoTmapping(u));

    /// <summary>Evenly spaced frames, each turned as little as possible from the one before.</summary>
    public (Vector3 Tangent, Vector3 Normal, Vector3 Binormal)[] ComputeFrenetFrames(int segments)
    {
        var tangents = Sample(segments, GetTangentAt);
        var frames = new (Vector3, Vector3, Vector3)[tangents.Length];
        // The starting axis must not run along the first tangent, or the cross product below would
        // be zero and have no direction.
        var binormal = MathF.Abs(tangents[0].Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        for (var i = 0; i < frames.Length; i++)
        {
            var normal = Vector3.Normalize(Vector3.Cross(binormal, tangents[i]));
            binormal = Vector3.Cross(tangents[i], normal);
            frames[i] = (tangents[i], normal, binormal);
        }
        return frames;
    }

    /// <summary>
    /// Gives divisions + 1 points, both ends included. Max keeps zero divisions from computing 0 /
    /// 0, so they give the start alone.
    /// </summary>
    private static Vector3[] Sample(int divisions, Func<float, Vector3> at) =>
        [.. Enumerable.Range(0, divisions + 1).Select(i => at((float)i / Math.Max(1, divisions)))];
}
