/*
 * Runs the board physics without any display and checks how boards hold, swing, fall, collide and
 * cover what lies behind them. Build or the constructor sets up boards and screws, a test unpins
 * or removes some, and Settle steps the simulation until it rests. Times are compared as ranges in
 * simulated seconds.
 */
using System.Numerics;
using Boltwick.Engine.Physics;
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Tests.Gameplay;

public class PuzzlePhysicsTests
{
    private static readonly Vector2 Left = new(-2, 0), Middle = new(0, 0), Right = new(2, 0);
    private static readonly BoardData Bar = new(new BoardConfig("bar", new Vector2(5.2f, 1.2f)));

    public static TheoryData<string> Shapes => [.. BoardShape.Library.Keys];

    [Fact]
    public void ABoardHoldsThenSwingsThenFallsOutOfView()
    {
        var physics = Build([Bar], Left, Middle, Right);
        var board = physics.Boards[0];
        // The bar lies on layer 1 and covers only higher layers, not its own.
        Assert.True(physics.IsCovered(Right, layer: 2));
        Assert.False(physics.IsCovered(Right, layer: 1));

        board.Unpin(Middle);
        // Two screws still hold the bar, so nothing moves and not a single step is needed.
        Assert.Equal(0, Settle(physics));

        board.Unpin(Right);
        Assert.InRange(Settle(physics), 1, 4.5f);
        // Hanging from its left screw, the bar has turned about 90 degrees clockwise. It now
        // leaves the right screw's place free and covers the point three units below the pivot.
        Assert.InRange(board.Pose.Rotation, -93, -87);
        Assert.False(physics.IsCovered(Right, layer: 2));
        Assert.True(physics.IsCovered(new Vector2(-2, -3), layer: 2));

        board.Unpin(Left);
        Assert.InRange(Settle(physics), 0.3f, 1.5f);
        Assert.True(board.IsGone);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryShapeTipsOverAndComesToRestBelowItsScrew(string shape)
    {
        var data = new BoardData(new BoardConfig(shape, new Vector2(5, 4))) { FlipY = true };
        // The lowest point of the outline puts the centroid above the screw, so the shape has to
        // tip over to come to rest.
        var pivot = data.Outline.Contours[0].MinBy(point => point.Y);
        var physics = Build([data], pivot);

        Assert.InRange(Settle(physics), 1, 6);
        var hang = physics.Boards[0].Pose.ToWorld(data.Outline.Centroid) - pivot;
        Assert.True(hang.Y < 0 && MathF.Abs(hang.X) < 0.1f, $"hangs at {hang}");
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AFallingBoardLandsOnlyOnItsOwnLayer(int shelfLayer, bool fallsThrough)
    {
        // The shelf hangs three units below on two screws of its own, while the upper bar has none
        // and falls at once. On layer 1 it lands on the shelf; with the shelf on layer 2 it
        // passes.
        var shelf = Bar with { Position = new Vector2(0, -3), Layer = shelfLayer };
        var physics = new PuzzlePhysics([Bar, shelf], [Screw(Left + shelf.Position, shelfLayer), Screw(Right + shelf.Position, shelfLayer)]);

        Settle(physics);
        Assert.Equal(fallsThrough, physics.Boards[0].IsGone);

        physics.Boards[1].Remove();
        Settle(physics);
        Assert.True(physics.Boards[0].IsGone);
    }

    [Fact]
    public void ASolidScrewCoversWhatIsBehindItUntilItIsTaken()
    {
        var physics = Build([]);
        var solid = physics.AddSolidScrew(Middle, layer: 2);
        // The point lies half a unit off the centre, so the screw covers an area. Its own layer 2
        // stays uncovered.
        Assert.Equal([false, false, true], new[] { 1, 2, 3 }.Select(layer => physics.IsCovered(new Vector2(0.5f, 0), layer)));

        physics.RemoveSolidScrew(solid);
        Assert.False(physics.IsCovered(Middle, layer: 3));
    }

    private static ScrewData Screw(Vector2 position, int layer = 1) => new() { Position = position, Layer = layer };

    private static PuzzlePhysics Build(BoardData[] boards, params Vector2[] screws) => new(boards, screws.Select(at => Screw(at)));

    /// <summary>
    /// Returns the simulated seconds until rest, 0 if nothing moves. The limit of 1000 steps keeps
    /// a board that never settles from hanging the test run.
    /// </summary>
    private static float Settle(PuzzlePhysics physics)
    {
        var steps = 0;
        for (; !physics.IsAtRest && steps < 1000; steps++) physics.Step();
        return steps * PhysicsWorld.StepTime;
    }
}
