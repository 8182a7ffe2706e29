namespace Boltwick.Game.Events.Contests;

/// <summary>One UTC day's race for collectibles. A new record belongs to today.</summary>
public sealed class BasketballContestData
{
    public const int OtherParticipantCount = 29;

    /// <summary>Percent chances that a rival keeps a streak over one level.</summary>
    public const int FakeNotLoseStreakRateForVip = 70, FakeNotLoseStreakRateForNonVip = 50;

    public const int MaxLevelMultiplier = 4;

    /// <summary>What analytics call the contest, as an event and as content.</summary>
    public const string EventName = "Archery", ContentId = "contract_war";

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

    public static BasketballContestData Current => GameManager.Instance.data.privateData.BasketballContest;

    public static bool CheckTeaser(out int teaserLevel) => HasReached(OnboardingType.BasketballContestTeaser, out teaserLevel);

    public static bool CheckUnlock(out int unlockLevel) => HasReached(OnboardingType.BasketballContest, out unlockLevel);

    /// <summary>Seconds; negative after the end.</summary>
    public int GetRemainingTime() => (int)Math.Round((EndTime - TimerUtils.UtcNow).TotalSeconds);

    /// <summary>At least 1 until the contest is seen to be over, since a countdown from 0 never reports its end.</summary>
    public int GetCountdown() => EventStatus == Status.Finish ? 0 : Math.Max(1, GetRemainingTime());

    /// <summary>What one ball is worth to the player now.</summary>
    public int GetMultiplier() => BasketballContestConfig.Current.multiplierIndexList[Me?.MultiplierLevel ?? 0];

    /// <summary>The rivals and the player, the best first.</summary>
    public List<BasketballContestParticipant> GetRanking() =>
        [.. (Me == null ? Participants : Participants.Append(Me)).Order(new BasketballContestParticipantCompare())];

    public bool CanCollect() =>
        EventStatus == Status.Progress || (EventStatus == Status.Init && BasketballContestConfig.Current.IsInActiveDays());

    public bool NeedShowFlag() => !IsFirstLevelCompleted && !IsFlagShowed;

    public void VerifyStatus()
    {
        if (EventStatus == Status.Progress && EndTime < TimerUtils.UtcNow) EventStatus = Status.Finish;
    }

    public void ClaimReward() => (RewardClaimed, RewardClaimTime) = (true, TimerUtils.UtcNow);

    private static bool HasReached(OnboardingType step, out int level)
    {
        var onboarding = ConfigManager.Instance.gameCfg.onboardingConfig;
        level = onboarding.GetOnboardingUnlockLevel(step);
        return onboarding.IsUnlocked(step);
    }
}
