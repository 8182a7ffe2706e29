namespace Boltwick.Game.Economy;

/// <summary>The seven-day calendar. A missed day delays it, and a reward waits until it is taken.</summary>
public sealed class DailyRewardData
{
    public const int DayCount = 7;

    /// <summary>Local time of the last check-in.</summary>
    public DateTime LastDailyRewardCheckTime { get; set; }

    public int DailyRewardCheckInCount { get; set; }

    /// <summary>Whether each day's reward was taken, by day "1" to "7".</summary>
    public Dictionary<string, bool> DailyRewardClaimMap { get; set; } =
        Enumerable.Range(1, DayCount).ToDictionary(day => day.ToKey(), _ => false);

    public bool IsDailyRewardAvailable() =>
        ConfigManager.Instance.gameCfg.onboardingConfig.IsUnlocked(OnboardingType.DailyReward) &&
        DailyRewardClaimMap.ContainsValue(false);

    public bool IsAnyRewardClaimable()
    {
        if (!IsDailyRewardAvailable()) return false;
        for (var day = 1; day <= DailyRewardCheckInCount; day++)
        {
            if (IsRewardClaimable(day)) return true;
        }

        return false;
    }

    public bool IsRewardClaimable(int day) =>
        day <= DailyRewardCheckInCount && DailyRewardClaimMap.TryGetValue(day.ToKey(), out var isClaimed) && !isClaimed;

    public void OnDailyRewardClaim(int day) => DailyRewardClaimMap[day.ToKey()] = true;

    /// <summary>Counts today, once.</summary>
    public void CheckIn()
    {
        if (!HasNewDayBegun() || DailyRewardCheckInCount >= DayCount) return;

        DailyRewardCheckInCount++;
        LastDailyRewardCheckTime = TimerUtils.Now;
    }

    /// <summary>Day, month and year are compared one by one, so a clock set back over New Year also begins a day.</summary>
    public bool HasNewDayBegun()
    {
        var (last, now) = (LastDailyRewardCheckTime, TimerUtils.Now);
        return last.Day < now.Day || last.Month < now.Month || last.Year < now.Year;
    }
}
