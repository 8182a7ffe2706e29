namespace Boltwick.Game.Events.Contests;

/// <summary>One UTC day's race for collectibles. A new record belongs to today.</summary>
public sealed class BasketballContestData
{
    public enum Status
    {
        Init = 0,
        Progress = 1,
        Finish = 2,
    }

    public Status EventStatus { get; set; }

    /// <summary>The finish is settled: the reward was claimed, or there was none.</summary>
    public bool RewardClaimed { get; set; }

    public DateTime RewardClaimTime { get; set; } = TimerUtils.UtcNow;
    public bool IsFirstLevelCompleted { get; set; }
    public DateTime StartTime { get; set; } = TimerUtils.UtcToday;
    public DateTime EndTime { get; set; } = TimerUtils.UtcToday.AddDays(1);
    public BasketballContestParticipant? Me { get; set; }

    /// <summary>Everyone but <see cref="Me"/>.</summary>
    public List<BasketballContestParticipant> Participants { get; set; } = [];

    public int StartLevel { get; set; }
    public int StartLevelAttempt { get; set; }
    public int LastLevelCheckAttempt { get; set; }
    public DateTime LastTimeFetchData { get; set; } = TimerUtils.UtcNow.AddDays(-1);
    public int LastLevelFetchData { get; set; }
    public int LocalUserWinStreak { get; set; }

    /// <summary>The contest's popup has opened by itself.</summary>
    public bool IsFlagShowed { get; set; }
}
