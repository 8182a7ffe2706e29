namespace Boltwick.LevelMaker.Rules;

/// <summary>The boards on the game's own physics. Proofs are made on these.</summary>
public sealed class RealBoards : IBoards
{
    /// <summary>No solution may make a player wait longer than this for the boards, in seconds.</summary>
    public const float LongestWait = 6.5f;

    private readonly IReadOnlyList<ScrewDataBase> screws;
    private readonly PuzzlePhysics physics;

    public RealBoards(LevelData level)
    {
        screws = level.AllScrews();
        physics = new PuzzlePhysics(level.BoardDatas, screws);
        Release([]);
    }

    public ScrewSet Covered { get; private set; }

    /// <summary>Seconds that the boards moved for after the last release.</summary>
    public float SettleTime { get; private set; }

    /// <summary>
    /// Steps until all is at rest, but gives up after <see cref="LongestWait"/>. Returns the seconds that passed.
    /// </summary>
    public static float Settle(PuzzlePhysics physics)
    {
        var time = 0f;
        for (; !physics.IsAtRest && time <= LongestWait; time += PhysicsWorld.StepTime) physics.Step();
        return time;
    }

    public void Release(ReadOnlySpan<int> released)
    {
        foreach (var index in released)
        {
            physics.BoardPinnedAt(screws[index].Position, screws[index].Layer)?.Unpin(screws[index].Position);
        }
        SettleTime = Settle(physics);
        Covered = ScrewSet.Where(screws, screw => physics.IsCovered(screw.Position, screw.Layer));
    }
}
