/*
 * Checks the geometry helpers against answers worked out by hand: angle spreads, ellipse radii,
 * segment and polygon tests, and curves. The tests share no state. Rounding or a tolerance keeps
 * float error out of the spread, spaced and rotated results, and Spread turns the callback of
 * Utils.SpreadAngle into a list to compare.
 */
using System.Numerics;
using Boltwick.Game.Core;

namespace Boltwick.Game.Tests.Core;

public class GeometryTests
{
    [Fact]
    public void AFullTurnRepeatsNoDirectionAndAnArcKeepsBothEnds()
    {
        // A full turn steps by 360 / 4 = 90 degrees, since a fourth step would land on the start
        // again. An arc of 90 with three directions steps by 90 / 2 = 45.
        Assert.Equal([new(0, -1), new(1, 0), new(0, 1), new(-1, 0)], Spread(new(0, -2), 4, 360));
        Assert.Equal([new(1, 0), new(0.707f, 0.707f), new(0, 1)], Spread(Vector2.UnitX, 3, 90));
        // A single direction is the start as given, so its length of 2 is kept.
        Assert.Equal([new(0, -2)], Spread(new(0, -2), 1, 90));
    }

    /// <summary>
    /// The sizes 4 and 2 are full axes, so the half axes are 2 and 1. At 45 degrees the squared
    /// radius is 4 / (0.5 * 1 + 0.5 * 4) = 1.6.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(45, 1.6f)]
    [InlineData(-90, 1)]
    public void AnEllipseKnowsItsRadius(float angle, float squared) => Assert.Equal(squared, new Ellipse(4, 2).GetRadiusSq(angle), 0.001f);

    [Fact]
    public void SegmentsAndPolygonsAreTested()
    {
        Assert.True(VectorHelper.CheckIntersect(new(0, 0), new(2, 2), new(0, 2), new(2, 0)));
        // Segments on one line count as crossing when they overlap, here from x = 1 to x = 2, and
        // not when a gap parts them.
        Assert.True(VectorHelper.CheckIntersect(new(0, 0), new(2, 0), new(1, 0), new(3, 0)));
        Assert.False(VectorHelper.CheckIntersect(new(0, 0), new(1, 1), new(2, 2), new(3, 3)));

        // The vertex (2, 1) cuts a notch into the square, so (2, 3) is outside although it lies
        // within the bounds.
        Vector3[] notched = [new(0, 0, 0), new(4, 0, 0), new(4, 4, 0), new(2, 1, 0), new(0, 4, 0)];
        Assert.True(VectorHelper.IsPointInPolygon(new(1, 1, 0), notched));
        Assert.False(VectorHelper.IsPointInPolygon(new(2, 3, 0), notched));
        Assert.Equal(-Vector3.UnitZ, Vector3.UnitX.RotateVector(90).Round(3));
    }

    [Fact]
    public void SamplingByLengthEvensOutTheSpeed()
    {
        // With three control points at zero, x is 8t³, so t = 0.5 gives only 1. Spacing by length
        // must give equal steps of 2 instead.
        var slowStart = new CubicBezierCurve(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(8, 0));
        Assert.Equal(new Vector2(1, 0), slowStart.GetPoint2D(0.5f));
        Assert.Equal(8, slowStart.GetLength(), 0.001f);
        Assert.Equal([0, 2, 4, 6, 8], slowStart.GetSpacedPoints(4).Select(point => point.Round(2).X));
    }

    [Theory]
    [InlineData(SplineType.Centripetal, false)]
    [InlineData(SplineType.Chordal, true)]
    [InlineData(SplineType.Catmullrom, false)]
    public void ASplinePassesThroughItsPointsEvenRepeatedOnes(SplineType type, bool closed)
    {
        // The repeated point makes a segment of length zero, which must not spoil the result. One
        // sample per segment lands on each given point, and a closed curve returns to the first.
        Vector3[] points = [new(0, 0, 0), new(1, 2, 0), new(1, 2, 0), new(5, 1, 3), new(6, 0, 0)];
        Vector3[] expected = closed ? [.. points, points[0]] : points;
        Assert.Equal(expected, new SplineCurve(points, closed, type, 0.5f).GetPoints(expected.Length - 1).Select(p => p.Round(3)));
    }

    private static List<Vector2> Spread(Vector2 start, int count, float arc)
    {
        var directions = new List<Vector2>();
        Utils.SpreadAngle(start, count, arc, (_, direction) => directions.Add(direction.Round(3)));
        return directions;
    }
}
