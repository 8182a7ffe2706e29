/*
 * Turns SVG path data into board outlines in world units. Library reads the shapes from a JSON
 * file on first use, and Stretched does the work in two steps: Flattened scales the path and
 * samples its curves into points, and Rounded replaces sharp corners by arcs. Rounding comes after
 * scaling so that a stretched board keeps evenly round corners. Each contour is a closed ring: the
 * last point joins the first without being repeated.
 */
using Newtonsoft.Json;
using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>A drawing that boards are cut from.</summary>
/// <param name="Path">SVG path data in a box of 100 by 100, Y down: the rim, then any holes.</param>
/// <param name="Corner">The radius that corners get after stretching, in world units.</param>
public sealed record BoardShape(string Path, float Corner)
{
    private const float BoxSize = 100;
    private const float CurveStepLength = 0.16f;
    private const float SmallestCornerAngle = 28;
    private const float CornerStepAngle = 11;

    private static readonly Lazy<Dictionary<string, BoardShape>> Shapes = new(() =>
        JsonConvert.DeserializeObject<Dictionary<string, BoardShape>>(File.ReadAllText(LevelFile.PathOf("shapes"))) ?? []);

    public static IReadOnlyDictionary<string, BoardShape> Library => Shapes.Value;

    public Outline Stretched(Vector2 size) => new(Flattened(size).Select(Rounded));

    private List<List<Vector2>> Flattened(Vector2 size)
    {
        using var path = SKPath.ParseSvgPathData(Path);
        using var verbs = path.CreateRawIterator();
        var points = new SKPoint[4];
        // Moves the box's middle to the origin and turns Y up: with a size of 4 by 2, the point
        // (100, 0) becomes (2, 1).
        Vector2 At(int index) => new Vector2(points[index].X / BoxSize - 0.5f, 0.5f - points[index].Y / BoxSize) * size;

        List<List<Vector2>> contours = [];
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            if (verb == SKPathVerb.Move) contours.Add([]);
            // Index 0 holds a segment's start, which the contour already has, so the switch adds
            // only what follows it. Shorter verbs leave the later entries unused.
            var (a, b, c, d) = (At(0), At(1), At(2), At(3));
            // A quadratic curve is a conic of weight 1, and a cubic is a blend of two quadratics,
            // so one formula serves all three.
            var weight = verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1;
            contours[^1].AddRange(verb switch
            {
                SKPathVerb.Move => [a],
                SKPathVerb.Line => [b],
                SKPathVerb.Quad or SKPathVerb.Conic => Sampled(Steps(a, b, c), t => Conic(a, b, c, weight, t)),
                SKPathVerb.Cubic => Sampled(Steps(a, b, c, d), t => Vector2.Lerp(Conic(a, b, c, 1, t), Conic(b, c, d, 1, t), t)),
                _ => [],
            });
        }
        return contours.ConvertAll(WithoutRepeats);
    }

    /// <summary>Replaces each sharp corner by an arc, which may reach at most half way to the next corner.</summary>
    private List<Vector2> Rounded(List<Vector2> points)
    {
        var count = points.Count;
        Vector2 Edge(int index) => points[(index + 1) % count] - points[index % count];
        float Turn(int index) => MathF.Abs(Maths.DeltaAngle(Edge(index + count - 1).Angle(), Edge(index).Angle()));

        // Entry i is the distance along the rim to point i, and the last entry is the whole length
        // round.
        var along = new float[count + 1];
        for (var i = 0; i < count; i++) along[i + 1] = along[i] + Edge(i).Length();
        // Takes the shorter way round: on a rim of 10, points at 1 and 9 are 2 apart.
        float Gap(int a, int b) => MathF.Min(MathF.Abs(along[a] - along[b]), along[count] - MathF.Abs(along[a] - along[b]));
        Vector2 PointAt(float distance)
        {
            distance = Maths.Repeat(distance, along[count]);
            var index = Array.FindLastIndex(along, count - 1, start => start <= MathF.Max(distance, 0));
            return points[index] + Edge(index).Normalized() * (distance - along[index]);
        }

        var corners = Enumerable.Range(0, count).Where(index => Turn(index) > SmallestCornerAngle).ToList();
        // An arc of radius r starts r * tan(turn / 2) before its corner: for 90 degrees that is r
        // itself. Turns are capped at 130 because the tangent grows without bound towards 180.
        var reaches = corners.ToDictionary(corner => corner, corner => corners
            .Where(other => other != corner)
            .Select(other => Gap(corner, other) / 2)
            .Append(Corner * MathF.Tan(float.DegreesToRadians(MathF.Min(Turn(corner), 130)) / 2))
            .Min());

        List<Vector2> rounded = [];
        for (var i = 0; i < count; i++)
        {
            if (reaches.TryGetValue(i, out var reach))
            {
                var (from, tip, to) = (PointAt(along[i] - reach), points[i], PointAt(along[i] + reach));
                // The cosine of half the turn makes the conic a circular arc between straight
                // edges, about 0.707 for 90 degrees, which gets 8 steps.
                var weight = MathF.Cos(float.DegreesToRadians(Turn(i)) / 2);
                rounded.AddRange([from, .. Sampled((int)(Turn(i) / CornerStepAngle), t => Conic(from, tip, to, weight, t))]);
            }
            else if (corners.TrueForAll(corner => Gap(corner, i) > reaches[corner]))
            {
                // Points within a corner's reach are dropped, since the arc takes their place.
                rounded.Add(points[i]);
            }
        }
        return WithoutRepeats(rounded);
    }

    /// <summary>
    /// Of two points closer than 0.004 the earlier goes. The last is compared with the first, which
    /// removes a closing point.
    /// </summary>
    private static List<Vector2> WithoutRepeats(List<Vector2> points) =>
        [.. points.Where((point, index) => Vector2.Distance(point, points[(index + 1) % points.Count]) > 0.004f)];

    /// <summary>
    /// A control polygon 2 units long gives 12 steps; one of 1 unit would give 6 and is raised to
    /// 8.
    /// </summary>
    private static int Steps(params Vector2[] controls) =>
        Math.Clamp((int)(controls.Zip(controls.Skip(1), Vector2.Distance).Sum() / CurveStepLength), 8, 24);

    /// <summary>
    /// Counting starts at 1, so the curve's start is left out and its end is included.
    /// </summary>
    private static IEnumerable<Vector2> Sampled(int steps, Func<float, Vector2> curve) =>
        Enumerable.Range(1, steps).Select(step => curve((float)step / steps));

    private static Vector2 Conic(Vector2 from, Vector2 control, Vector2 to, float weight, float t)
    {
        var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (from * a + control * b + to * c) / (a + b + c);
    }
}
