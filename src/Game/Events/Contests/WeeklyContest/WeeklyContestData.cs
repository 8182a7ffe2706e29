namespace Boltwick.Game.Events.Contests;

public sealed class WeeklyContestData
{
    public List<WeeklyContestUser>? Participants { get; set; }

    /// <summary>The UTC date on which the contest was formed.</summary>
    public DateTime Start { get; set; }

    /// <summary>Every contest ends on a Monday, so one formed later in the week is shorter.</summary>
    public int DaysLasting { get; set; } = 7;

    public DateTime LastTimeUpdate { get; set; } = TimerUtils.UtcNow;
}
