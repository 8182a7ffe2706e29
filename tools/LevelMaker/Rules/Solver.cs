namespace Boltwick.LevelMaker.Rules;

/// <summary>Finds a solution for a level that was made or changed by hand.</summary>
public static class Solver
{
    private const int Games = 20_000;

    /// <summary>Plays quick games until one is won whose taps also win on the real physics.</summary>
    public static IReadOnlyList<int>? Solve(LevelData level)
    {
        var atlas = new BoardAtlas(level);
        var random = new Random(0);
        return Enumerable.Range(0, Games)
            .Select(_ => GreedyPlayer.Play(level, atlas, random))
            .FirstOrDefault(taps => taps != null && Proof.Of(level with { Solution = taps }).Fault == null);
    }
}
