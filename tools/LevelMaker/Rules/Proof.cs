namespace Boltwick.LevelMaker.Rules;

/// <summary>The outcome of playing a level's stored solution on the real physics.</summary>
/// <param name="Seconds">How long it takes an unhurried player who lets everything land before each tap.</param>
public sealed record Proof(string? Fault, float Seconds)
{
    // The game's own timings, rounded up.
    private const float UnscrewTime = 0.2f;
    private const float FlightTime = 0.65f;
    private const float ToolboxSwitchTime = 1.7f;
    private const float UnlockTime = 1.6f;

    private const float ThinkTime = 0.7f;

    public static Proof Of(LevelData level)
    {
        var screws = level.AllScrews();
        var boards = new RealBoards(level);
        var puzzle = new Puzzle(level, boards);
        var seconds = 0f;
        foreach (var (index, screw) in level.Solution.Index())
        {
            var doneBefore = puzzle.ToolboxesDone;
            if (!puzzle.Tap(screw)) return new Proof($"tap {index + 1} of the solution takes nothing", seconds);
            if (puzzle.IsLost) return new Proof($"tap {index + 1} of the solution loses", seconds);
            if (boards.SettleTime > RealBoards.LongestWait)
            {
                return new Proof($"the boards never settle after tap {index + 1}", seconds);
            }

            var landing = screws[screw] is KeyScrewData ? UnlockTime : FlightTime;
            landing += (puzzle.ToolboxesDone - doneBefore) * ToolboxSwitchTime;
            seconds += ThinkTime + MathF.Max(landing, UnscrewTime + boards.SettleTime);
        }

        if (!puzzle.IsWon) return new Proof("the solution does not win", seconds);
        return new Proof(level.HasTimeLimit && seconds > level.TimeLimit ? $"the solution needs {seconds:0} s" : null, seconds);
    }
}
