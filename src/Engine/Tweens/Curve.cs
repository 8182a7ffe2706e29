/*
 * Turns a time into a value by cubic interpolation between neighbouring keys. Linear and Smooth
 * make their keys in Through, which gives each point's slopes before and after it to a function
 * that picks the tangents. Nothing sorts the keys, so they must come in time order.
 */
namespace Boltwick.Engine.Tweens;

/// <summary>A cubic through keys in time order. It is flat beyond its ends.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public static Curve EaseInOut => new(new Key(0, 0), new Key(1, 1));

    public Key[] Keys { get; } = keys;

    /// <summary>Straight from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, (before, after) => (before ?? 0, after ?? 0));

    /// <summary>Through the points without a corner.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => Through(points, (before, after) =>
    {
        // An end point has one slope null, which makes the average null, so the other slope is
        // used; a lone point gets 0.
        var slope = (before + after) / 2 ?? before ?? after ?? 0;
        return (slope, slope);
    });

    public float Evaluate(float time)
    {
        if (Keys.Length == 0) return 0;
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            // Moving on at equality keeps the span above zero, even where two keys share a time.
            if (time >= to.Time) continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            // Tangents are per unit of time, hence the span. Linear from (0, 0) to (2, 4) at time
            // 0.5 gives 0.625 + 0.375 = 1, on the straight line.
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (from.OutTangent * (1 - t) - to.InTangent * t);
        }
        return Keys[^1].Value;
    }

    private static Curve Through((float Time, float Value)[] points, Func<float?, float?, (float In, float Out)> tangents)
    {
        return new Curve([.. points.Select((point, i) =>
        {
            var (into, outOf) = tangents(Slope(i - 1), Slope(i));
            return new Key(point.Time, point.Value, into, outOf);
        })]);

        float? Slope(int i) => i < 0 || i + 1 >= points.Length
            ? null
            : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
    }

    public readonly record struct Key(float Time, float Value, float InTangent = 0, float OutTangent = 0);
}
