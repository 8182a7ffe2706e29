using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Boltwick.Game.Gameplay;

/// <summary>
/// A catalogue: the levels in play order, the bonus levels, and the range that is replayed after the last level.
/// </summary>
public sealed class LevelConfig
{
    /// <summary>How many levels ahead the next new mechanic is announced.</summary>
    public const int MaxLevelUnlockMechanic = 15;

    private readonly ConcurrentDictionary<int, LevelData> levelDatas = [];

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
        return levelDatas.GetOrAdd(level, static (number, config) => LevelFile.Read(config.PathOf(number)), this);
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
    public void Substitute(int level, LevelData levelData) => levelDatas[level] = levelData;

    /// <summary>-1 when no bonus level is offered there.</summary>
    public int GetBonusLevelDataIndexAtLevel(int level) =>
        BonusLevelDatas.ToList().FindIndex(bonus => bonus.AppearAtLevel == level);

    private int GetReplayedLevel(int level)
    {
        var user = GameManager.Instance.data.user;
        user.VerifyExtraLevelData(this, level);
        return user.extraLevels[level - AvailableLevels - 1];
    }
}
