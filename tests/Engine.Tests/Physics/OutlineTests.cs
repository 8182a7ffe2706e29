/*
 * Checks signed distance, circle overlap, mirroring and convex splitting against one L-shaped
 * outline whose results can be worked out by hand.
 */
using System.Numerics;
using Boltwick.Engine.Physics;

namespace Boltwick.Engine.Tests.Physics;

public class OutlineTests
{
    /// <summary>An L with a square hole in its corner.</summary>
    private static readonly Outline Bracket = new(
    [
        [new(0, 0), new(6, 0), new(6, 3), new(3, 3), new(3, 6), new(0, 6)],
        [new(1, 1), new(2, 1), new(2, 2), new(1, 2)],
    ]);

    [Theory]
    [InlineData(5, 1.5f, -1)]
    [InlineData(5, 4, 1)]
    [InlineData(1.5f, 1.5f, 0.5f)]
    [InlineData(9, 7, 5)]
    public void DistanceRespectsTheNotchTheHoleAndTheMirror(float x, float y, float distance)
    {
        // From (9, 7) the nearest point is the corner (6, 3), 3 and 4 away, hence 5; inside the
        // shape the distance is negative.
        Assert.Equal(distance, Bracket.SignedDistance(new Vector2(x, y)), 4);
        Assert.Equal(distance, Bracket.Mirrored(flipX: true, flipY: false).SignedDistance(new Vector2(-x, y)), 4);
        Assert.True(Bracket.OverlapsCircle(new Vector2(x, y), MathF.Max(distance, 0) + 0.01f));
        Assert.Equal(distance < 0, Bracket.OverlapsCircle(new Vector2(x, y), MathF.Max(distance - 0.01f, 0)));
    }

    [Fact]
    public void ConvexPartsFillTheShapeAndNotItsHole()
    {
        var mirrored = Bracket.Mirrored(flipX: false, flipY: true);

        // The L covers 6 * 3 + 3 * 3 = 27 and the hole takes away 1; a part laid over the hole
        // would bring the sum back to 27.
        Assert.Equal(26, mirrored.Area, 3);
        Assert.Equal(26, mirrored.ConvexParts.Sum(part => new Outline([part]).Area), 3);
    }
}
