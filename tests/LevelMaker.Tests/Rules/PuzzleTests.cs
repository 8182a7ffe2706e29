/*
 * Plays taps on small sample levels and checks which screws may be taken, when a game is lost and
 * how swap pairs behave. After builds the puzzle and plays the opening taps; the last test sends
 * each sample through solver, writer, parser and validator.
 */
namespace Boltwick.LevelMaker.Tests.Rules;

public class PuzzleTests
{
    /// <summary>
    /// Screw 3 under ice is still held after two taps and free after the third. The shutter is open
    /// after one tap and shut again after two.
    /// </summary>
    [Theory]
    [InlineData("plain", new[] { 0 }, 2, true)]
    [InlineData("plain", new int[0], 2, false)]
    [InlineData("iced", new[] { 0, 1 }, 3, false)]
    [InlineData("iced", new[] { 0, 1, 4 }, 3, true)]
    [InlineData("shutter", new[] { 0 }, 3, true)]
    [InlineData("shutter", new[] { 0, 1 }, 3, false)]
    [InlineData("key", new[] { 1 }, 3, false)]
    [InlineData("key", new[] { 0 }, 3, true)]
    [InlineData("chained", new[] { 0 }, 2, false)]
    [InlineData("chained", new[] { 0, 1 }, 2, true)]
    [InlineData("linked", new[] { 0 }, 3, false)]
    public void AScrewCanBeTakenOnlyWhenItsRuleAllows(string level, int[] taps, int screw, bool isTakeable) =>
        Assert.Equal(isTakeable, After(SmallLevels.Read(level), taps).Takeable.Has(screw));

    /// <summary>
    /// With three queue holes, the third unmatched screw already loses; no fourth is needed.
    /// </summary>
    [Theory]
    [InlineData("bomb", 5, new[] { 0, 1, 2, 3 }, false)]
    [InlineData("bomb", 5, new[] { 0, 1, 3 }, true)]
    [InlineData("plain", 3, new[] { 3, 4 }, false)]
    [InlineData("plain", 3, new[] { 3, 4, 5 }, true)]
    public void ABombOrTheLastQueueHoleLoses(string level, int queue, int[] taps, bool isLost) =>
        Assert.Equal(isLost, After(SmallLevels.Read(level) with { DefaultQueueHole = queue }, taps).IsLost);

    [Fact]
    public void ASwapPairTradesColoursUntilOneIsTaken()
    {
        var puzzle = After(SmallLevels.Read("swap"), [0]);
        Assert.True(puzzle.FitsToolbox(5) && !puzzle.FitsToolbox(2));

        puzzle.Tap(2);
        puzzle.Tap(3);
        Assert.True(puzzle.FitsToolbox(5));
    }

    [Theory]
    [MemberData(nameof(SmallLevels.Names), MemberType = typeof(SmallLevels))]
    public void EveryKindIsSolvedAndSurvivesBeingWritten(string name)
    {
        var level = SmallLevels.Read(name);
        Assert.Empty(Validator.Faults(level));

        // If the solver finds nothing, the copy gets an empty solution, and it is left to the
        // validator to report that.
        var copy = LevelFile.Parse(LevelWriter.Write(level with { Solution = Solver.Solve(level) ?? [] }));
        Assert.Empty(Validator.Faults(copy));
        Assert.Equal(level.AllScrews().Select(screw => $"{screw}"), copy.AllScrews().Select(screw => $"{screw}"));
    }

    private static Puzzle After(LevelData level, int[] taps)
    {
        var puzzle = new Puzzle(level, new RealBoards(level));
        // Each opening tap must succeed, or the case would be judged from a position other than
        // the one it describes.
        Assert.All(taps, screw => Assert.True(puzzle.Tap(screw)));
        return puzzle;
    }
}
