namespace Boltwick.Game.Events.Contests;

/// <summary>A guild's battle document. Any member may write it whole; the last write wins.</summary>
public sealed class TeamBattleCloudData
{
    /// <summary>By guild id, the owning guild included.</summary>
    public Dictionary<string, TeamBattleItemData> AllTeams { get; set; } = [];

    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }
    public DateTime LastTimeUpdate { get; set; } = TimerUtils.UtcNow;
}
