/*
 * Plays through the first five levels and yields a sentence for each expectation of the onboarding
 * that they break. Faults fetches levels through levelAt and puts questions of play to two
 * helpers: PlayOnly follows one simple policy until it runs dry, while
 * HandAlwaysPointsAtAFreeScrew searches the tap orders. Both begin with After, which builds a new
 * Puzzle and replays the given taps, so the checks share no state.
 */
namespace Boltwick.LevelMaker.Checks;

/// <summary>What the hand, the spotlight and the onboarding steps of the first five levels count on.</summary>
public static class TutorialCheck
{
    public static IEnumerable<string> Faults(Func<int, LevelData> levelAt)
    {
        var first = levelAt(1);
        // Only the first toolbox has its holes counted. In a level that passes
        // Validator.ScrewFaults, three screws less two holes leave one for the second.
        if (first.ScrewDatas is not [ScrewData, ScrewData, ScrewData] || first.ToolboxDatas is not [{ HoleConfigs.Count: 2 }, _]
            || NeedsTheQueue(first))
        {
            yield return "level 1: it is not three plain screws for toolboxes of two holes and one";
        }
        foreach (var number in new[] { 1, 2 }.Where(number => !HandAlwaysPointsAtAFreeScrew(levelAt(number), [])))
        {
            yield return $"level {number}: the hand may point at a screw that cannot be taken";
        }
        foreach (var number in new[] { 2, 4 })
        {
            var puzzle = After(levelAt(number), []);
            // FitsToolbox gives true or false, so two distinct answers mean that both kinds of
            // screw can be taken.
            if (puzzle.Takeable.ToList().Select(puzzle.FitsToolbox).Distinct().Count() < 2)
            {
                yield return $"level {number}: the first tap has no choice between queue and toolbox";
            }
        }

        var third = levelAt(3);
        if ((new RealBoards(third).Covered & ScrewSet.Where(third.AllScrews(), screw => screw.Color == ObjColor.Orange)).IsEmpty)
        {
            yield return "level 3: no orange screw is covered";
        }
        if (!PlayOnly(third, fitting: false).IsLost) yield return "level 3: it cannot be lost";
        // Range takes a start and a count: 2, 3, 4, 5.
        if (!Enumerable.Range(2, 4).Select(levelAt).Any(NeedsTheQueue))
        {
            yield return "levels 2 to 5: none forces a screw into the queue";
        }
    }

    /// <summary>
    /// If taking nothing but fitting screws gets stuck before the win, a screw has to go to the
    /// queue.
    /// </summary>
    private static bool NeedsTheQueue(LevelData level) => !PlayOnly(level, fitting: true).IsWon;

    /// <summary>Takes screws that fit the toolbox, or ones that do not, for as long as there are any.</summary>
    private static Puzzle PlayOnly(LevelData level, bool fitting)
    {
        var puzzle = After(level, []);
        // The list is made anew each round, because a tap changes which screws are free and which
        // fit.
        while (puzzle.Takeable.ToList().FindAll(screw => puzzle.FitsToolbox(screw) == fitting) is [var screw, ..])
        {
            puzzle.Tap(screw);
        }
        return puzzle;
    }

    /// <summary>Tries every order of taps, so it is for levels of a handful of screws.</summary>
    private static bool HandAlwaysPointsAtAFreeScrew(LevelData level, int[] taps)
    {
        // Tap changes the puzzle, so each branch of the search replays its taps on a new one.
        var puzzle = After(level, taps);
        if (puzzle.IsWon || puzzle.IsLost) return true;
        var screws = level.AllScrews();
        // The leftmost fitting screw is picked from all that are left, covered or not; the next
        // line then demands that it can be taken.
        var pointedAt = puzzle.Left.ToList().Where(puzzle.FitsToolbox).MinBy(screw => screws[screw].Position.X);
        return puzzle.Takeable.Has(pointedAt)
            && puzzle.Takeable.ToList().TrueForAll(screw => HandAlwaysPointsAtAFreeScrew(level, [.. taps, screw]));
    }

    private static Puzzle After(LevelData level, int[] taps)
    {
        var puzzle = new Puzzle(level, new RealBoards(level));
        foreach (var screw in taps) puzzle.Tap(screw);
        return puzzle;
    }
}
