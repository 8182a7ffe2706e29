namespace Boltwick.LevelMaker.Rules;

/// <summary>
/// Plays without planning, on what a person sees: the current toolbox, the queue, and the screws that are free or show
/// through one board. How often it wins is the measure of a level's difficulty.
/// </summary>
public static class GreedyPlayer
{
    private const int AlarmingFuse = 2;

    // What it likes about a screw, each far outweighing the next, with a whim that may outweigh the last three.
    private const float Survival = 1000;
    private const float Defusing = 100;
    private const float SavedHole = 20;
    private const float Uncovering = 2;
    private const float Pairing = 1.5f;
    private const float Loosening = 1;
    private const float Whim = 2;

    public static float WinRate(LevelData level, BoardAtlas atlas, int games, Random random) =>
        Enumerable.Range(0, games).Count(_ => Play(level, atlas, random) != null) / (float)games;

    /// <summary>The taps of one game, if it was won.</summary>
    public static List<int>? Play(LevelData level, BoardAtlas atlas, Random random)
    {
        var boards = new EstimatedBoards(atlas);
        var puzzle = new Puzzle(level, boards);
        List<int> taps = [];
        while (puzzle.Takeable is { IsEmpty: false } takeable)
        {
            var wanted = default(ScrewSet);
            foreach (var screw in (puzzle.Left & boards.Covered) - boards.Hidden)
            {
                if (puzzle.FitsToolbox(screw)) wanted = wanted.With(screw);
            }

            var (best, bestLiking) = (0, float.MinValue);
            foreach (var screw in takeable)
            {
                var liking = Liking(puzzle, boards, screw, wanted) + Whim * random.NextSingle();
                if (liking > bestLiking) (best, bestLiking) = (screw, liking);
            }
            puzzle.Tap(best);
            taps.Add(best);
        }
        return puzzle.IsWon ? taps : null;
    }

    private static float Liking(Puzzle puzzle, EstimatedBoards boards, int screw, ScrewSet wanted)
    {
        var cost = puzzle.QueueCost(screw);
        return (cost < puzzle.FreeQueueHoles ? Survival : 0)
            + (puzzle.FuseOf(screw) <= AlarmingFuse ? Defusing : 0)
            - cost * SavedHole
            + ((boards.Behind(screw) & wanted).IsEmpty ? 0 : Uncovering)
            + (puzzle.HasLikeInQueue(screw) ? Pairing : 0)
            - boards.Mates(screw).Count * Loosening;
    }
}
