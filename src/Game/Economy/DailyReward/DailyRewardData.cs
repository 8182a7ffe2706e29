namespace Boltwick.Game.Economy;

public sealed class DailyRewardData
{
    public const int DayCount = 7;

    /// <summary>Local time of the last check-in.</summary>
    public DateTime LastDailyRewardCheckTime { get; set; }

    public int DailyRewardCheckInCount { get; set; }

    /// <summary>Whether each day's reward was taken, by day "1" to "7".</summary>
    public Dictionary<string, bool> DailyRewardClaimMap { get; set; } =
        Enumerable.Range(1, DayCount).ToDictionary(day => day.ToKey(), _ => false);

    /// <summary>Day, month and year are compared one by one, so a clock set back over New Year also begins a day.</summary>
    public bool HasNewDayBegun()
    {
        var (last, now) = (LastDailyRewardCheckTime, TimerUtils.Now);
        return last.Day < now.Day || last.Month < now.Month || last.Year < now.Year;
    }
}
