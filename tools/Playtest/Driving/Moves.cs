using Boltwick.Game.Gameplay;

namespace Boltwick.Playtest.Driving;

/// <summary>The screws of a running level that a tap would take, and the one to take next to win it. A screw's number is its place in <c>LevelData.AllScrews()</c>.</summary>
internal static class Moves
{
    /// <summary>The stored solution's next screw while play is on its course; otherwise what can be taken, those that fit a toolbox first.</summary>
    public static IEnumerable<int> NextToWin(GameController puzzle)
    {
        var screws = puzzle.Level.Screws;
        var left = puzzle.LevelData.Solution.Where(number => !screws[number].IsCollected).ToList();
        var isOnCourse = left.SequenceEqual(puzzle.LevelData.Solution.Skip(ScrewSequenceTracking.Instance.Moves));
        return isOnCourse && left.Count > 0 && CanTake(puzzle, left[0])
            ? left
            : left.Union(Enumerable.Range(0, screws.Count)).Where(number => CanTake(puzzle, number))
                .OrderBy(number => !FitsToolbox(puzzle, number));
    }

    public static bool CanTake(GameController puzzle, int number) =>
        puzzle.Level.Screws[number] is { IsCollected: false } screw && screw.IsClickable() && puzzle.canClick.Check()
        && (screw is LinkedScrew { LinkScrew: { } partner }
            ? partner.IsClickable() && puzzle.HasRoomFor(screw, partner)
            : puzzle.CanGetUnmatchedColorScrew || FitsToolbox(puzzle, number));

    public static bool FitsToolbox(GameController puzzle, int number) =>
        puzzle.ToolboxQueue.CanAddScrew(puzzle.Level.Screws[number], out _);
}
