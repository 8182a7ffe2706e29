namespace Boltwick.Game.Events.Contests;

/// <summary>One track of a season: level 1 first.</summary>
public abstract class PassBaseConfig
{
    public List<PassLevelConfig> levels = [];

    public PassLevelConfig? GetLevelConfig(int level) => level >= 1 && level <= levels.Count ? levels[level - 1] : null;
}
