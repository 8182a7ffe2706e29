namespace Boltwick.Game.Events.Contests;

public sealed class WeeklyContestData
{
    public List<WeeklyContestUser>? Participants { get; set; }

    /// <summary>The UTC date on which the contest was formed.</summary>
    public DateTime Start { get; set; }

    /// <summary>Every contest ends on a Monday, so one formed later in the week is shorter.</summary>
    public int DaysLasting { get; set; } = 7;

    public DateTime LastTimeUpdate { get; set; } = TimerUtils.UtcNow;

    internal DateTime End => Start.AddDays(DaysLasting);

    internal bool IsOver => TimerUtils.UtcNow > End;

    /// <summary>The standings reach to the contest's last moment, so nothing is left to project.</summary>
    internal bool IsClosed => LastTimeUpdate >= End;

    internal static int DaysSinceMonday(DateTime date) => ((int)date.DayOfWeek + 6) % 7;

    /// <summary>The levels that a participant would have gained since the last reading, at the pace kept until then.</summary>
    internal int ProjectedGain(WeeklyContestUser participant)
    {
        var (elapsed, remaining) = (LastTimeUpdate - Start, End - LastTimeUpdate);
        if (elapsed <= TimeSpan.Zero || remaining <= TimeSpan.Zero) return 0;

        var gain = Math.Floor((participant.LastCheckLevel - participant.InitLevel) / elapsed.TotalDays * remaining.TotalDays);
        return (int)Math.Clamp(gain, 0, WeeklyContestUser.HighestLevel);
    }
}
