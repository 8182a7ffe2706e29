/*
 * Rebuilds lines from the positions of the node's other children, taken in child order. OnEnable
 * attaches the three spline lines and marks the drawing dirty; OnFrame clears the mark and traces
 * the points as chained Bézier curves and as three kinds of open spline. Trace refills the points
 * of a line, so the Line objects are reused from one redraw to the next.
 */
namespace Boltwick.Game.Core;

/// <summary>
/// Draws each kind of curve through its node's children, for comparing them. Set <see cref="dirty"/> after moving one.
/// </summary>
public sealed class SplineSceneController : Component
{
    private const float LineWidth = 0.2f;
    private const int DivisionsPerUnit = 4;

    public bool dirty = true;
    public float tension = 0.5f;

    private readonly List<Line> generatedCubic = [];
    private readonly Line generatedSpline = NewLine("CentripetalSpline", Tone.Red);
    private readonly Line generatedSplineChordal = NewLine("ChordalSpline", Tone.Green);
    private readonly Line generatedSplineCatmullrom = NewLine("CatmullromSpline", Tone.Gold);

    protected override void OnEnable()
    {
        Node.AddAll(generatedSpline, generatedSplineChordal, generatedSplineCatmullrom);
        dirty = true;
    }

    protected override void OnFrame()
    {
        if (!dirty) return;
        dirty = false;
        // The generated lines are children of the same node, and without the filter they would
        // count as control points.
        Vector3[] points =
            [.. Node.Children.Where(child => child is not Line).Select(child => new Vector3(child.LocalPosition, 0))];
        if (points.Length <= 4) return;

        // Neighbouring Bézier curves share an end point, so 7 points give (7 - 1) / 3 = 2 curves;
        // an eighth point adds none.
        for (var i = 0; i < (points.Length - 1) / 3; i++)
        {
            if (i == generatedCubic.Count) generatedCubic.Add(Node.Add(NewLine($"CubicBezierCurve_{i}", Tone.Blue)));
            Trace(generatedCubic[i],
                new CubicBezierCurve(points[3 * i], points[3 * i + 1], points[3 * i + 2], points[3 * i + 3]));
            Log.Info($"divisions {generatedCubic[i].Points.Count}");
        }
        Trace(generatedSpline, new SplineCurve(points, closed: false, SplineType.Centripetal, tension));
        Trace(generatedSplineChordal, new SplineCurve(points, closed: false, SplineType.Chordal, tension));
        Trace(generatedSplineCatmullrom, new SplineCurve(points, closed: false, SplineType.Catmullrom, tension));
    }

    private static Line NewLine(string name, Tone tone) => new Line(tone.Body, LineWidth).Named(name);

    private static void Trace(Line line, BaseCurve curve)
    {
        line.Points.Clear();
        // The number of pieces grows with the length: 2.6 units give (int)10.4 = 10. At least one
        // is kept, as short curves would round to zero.
        line.Points.AddRange(curve.GetPoints(Math.Max((int)(curve.GetLength() * DivisionsPerUnit), 1))
            .Select(point => point.AsVector2()));
    }
}
