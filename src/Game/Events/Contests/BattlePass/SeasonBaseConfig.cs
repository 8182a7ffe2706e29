namespace Boltwick.Game.Events.Contests;

/// <summary>The shape of any season: how long it runs, the pause after it, and what each level costs and gives for free.</summary>
public abstract class SeasonBaseConfig
{
    [AtLeast(1)]
    public required int durationDays;

    /// <summary>From the player's going through the end of one season to the start of the next.</summary>
    [AtLeast(0)]
    public required int newSeasonIntervalMinutes;

    /// <summary>Entry i is the points from level i to level i + 1. Entry 0 belongs to level 1, where every season starts.</summary>
    [AtLeast(2)]
    public required List<int> levelExps;

    public required FreePassConfig freePass;

    public int MaxLevel => levelExps.Count;

    public int GetLevelUpRequiredExp(int level) =>
        levelExps.Count == 0 ? 0 : levelExps[Math.Clamp(level - 1, 0, levelExps.Count - 1)];
}
