namespace Boltwick.Game.Events.Contests;

public sealed class TeamBattleLocalData
{
    public enum Status
    {
        Init = 0,
        Progress = 1,
        Finish = 2,
    }

    /// <summary>The local copy of the guild's document. The own guild's points may be ahead of the cloud's.</summary>
    public TeamBattleCloudData? BattleData { get; set; }

    public Status EventStatus { get; set; }
    public bool RewardClaimed { get; set; }
    public DateTime RewardClaimTime { get; set; } = TimerUtils.UtcNow;

    /// <summary>When the battle's popup last opened by itself.</summary>
    public DateTime LastTimeShowFlag { get; set; } = TimerUtils.UtcNow.AddDays(-1);

    public DateTime EndTime { get; set; } = TimerUtils.UtcToday.AddDays(1);
    public DateTime LastTimeUpdateLocalGuild { get; set; } = TimerUtils.UtcNow;
}
