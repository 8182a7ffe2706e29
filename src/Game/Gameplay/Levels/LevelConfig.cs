using Newtonsoft.Json;

namespace Boltwick.Game.Gameplay;

/// <summary>
/// A catalogue: the levels in play order, the bonus levels, and the range that is replayed after the last level.
/// </summary>
public sealed class LevelConfig
{
    /// <summary>How many levels ahead the next new mechanic is announced.</summary>
    public const int MaxLevelUnlockMechanic = 15;

    /// <summary>How many of the levels read last are kept at hand; the player moves on and seldom comes back.</summary>
    private const int KeptLevels = 8;

    private readonly Lock gate = new();
    private readonly Dictionary<int, WeakReference<LevelData>> read = [];
    private readonly Queue<LevelData> kept = [];
    private readonly Dictionary<int, LevelData> substitutes = [];

    /// <summary>Holds a file for each level, named by its number.</summary>
    public required string Folder { get; init; }

    public required int AvailableLevels { get; init; }
    public required int MinLoopLevel { get; init; }
    public required int MaxLoopLevel { get; init; }

    /// <summary>The levels that introduce a mechanic, listed here so that shuffling the loop reads no level.</summary>
    public IReadOnlyList<int> NewMechanicLevels { get; init; } = [];

    public IReadOnlyList<BonusLevelData> BonusLevelDatas { get; init; } = [];

    /// <summary>Reads a catalogue's own file; each level is read when it is first asked for.</summary>
    public static LevelConfig Load(string name = "catalogue") =>
        JsonConvert.DeserializeObject<LevelConfig>(File.ReadAllText(LevelFile.PathOf(name)))
        ?? throw new InvalidDataException($"The level catalogue '{name}' is empty.");

    public string PathOf(int level) => LevelFile.PathOf($"{Folder}/{level:000}");

    /// <summary>A level past the last one is a replay, which the player's save remembers so that it keeps its puzzle.</summary>
    public LevelData GetLevelData(int level)
    {
        if (level > AvailableLevels) level = GetReplayedLevel(level);
        lock (gate)
        {
            if (substitutes.TryGetValue(level, out var substitute)) return substitute;
            // A level still in use somewhere is the same object, and the same puzzle, wherever it is asked for.
            if (read.TryGetValue(level, out var weak) && weak.TryGetTarget(out var known)) return known;
        }

        var data = LevelFile.Read(PathOf(level));
        lock (gate)
        {
            if (read.TryGetValue(level, out var weak) && weak.TryGetTarget(out var raced)) return raced;
            ForgetCollected();
            read[level] = new WeakReference<LevelData>(data);
            kept.Enqueue(data);
            if (kept.Count > KeptLevels) kept.Dequeue();
            return data;
        }
    }

    /// <summary>One shuffled pass over the loop range, without the levels that introduce a mechanic.</summary>
    public List<int> GetLoopLevels()
    {
        var levels = Enumerable.Range(MinLoopLevel, MaxLoopLevel - MinLoopLevel + 1).Except(NewMechanicLevels).ToList();
        Qelt.Shuffle(levels);
        return levels;
    }

    public BonusLevelData? GetBonusLevelDataAtLevel(int level) =>
        BonusLevelDatas.FirstOrDefault(bonus => bonus.AppearAtLevel == level);

    /// <summary>Serves this puzzle in place of a level's own until the game ends, to try it out.</summary>
    public void Substitute(int level, LevelData levelData)
    {
        lock (gate) substitutes[level] = levelData;
    }

    /// <summary>-1 when no bonus level is offered there.</summary>
    public int GetBonusLevelDataIndexAtLevel(int level) =>
        BonusLevelDatas.ToList().FindIndex(bonus => bonus.AppearAtLevel == level);

    /// <summary>Drops the names of levels that are no longer in use anywhere, so that a long game does not pile them up.</summary>
    private void ForgetCollected()
    {
        foreach (var (level, weak) in read)
        {
            if (!weak.TryGetTarget(out _)) read.Remove(level);
        }
    }

    private int GetReplayedLevel(int level)
    {
        var user = GameManager.Instance.data.user;
        user.VerifyExtraLevelData(this, level);
        return user.extraLevels[level - AvailableLevels - 1];
    }
}
