using System.Globalization;

namespace Boltwick.Game.Core;

// Duration texts and calendar arithmetic. Every date keeps the kind that it came with.
public static partial class Utils
{
    private const int SecondsPerMinute = 60, SecondsPerHour = 3600, SecondsPerDay = 86400, DaysPerWeek = 7;

    /// <summary>The two largest units, as "2d 03h" or "05m 09s"; empty once the time is up.</summary>
    /// <param name="hideZero">Drops the second unit when it is zero.</param>
    public static string ToTimeFormat(long seconds, bool hideZero = false)
    {
        var days = seconds / SecondsPerDay;
        var hours = seconds / SecondsPerHour % 24;
        var minutes = seconds / SecondsPerMinute % 60;
        return seconds switch
        {
            <= 0 => "",
            < SecondsPerMinute => $"{seconds}s",
            < SecondsPerHour => hideZero && seconds % 60 == 0 ? $"{minutes}m" : $"{minutes:D2}m {seconds % 60:D2}s",
            < SecondsPerDay => hideZero && minutes == 0 ? $"{hours}h" : $"{hours}h {minutes:D2}m",
            _ => hideZero && hours == 0 ? Days(days) : $"{Days(days)} {hours:D2}h",
        };
    }

    /// <summary>A count of days with the language's own letter for them, as "2d" or "2T".</summary>
    public static string Days(long days) => Strings.Ui.Days.Format(days);

    /// <summary>As a clock shows it: "04:09", or "25:01:01" from an hour up.</summary>
    public static string ToTimeFormatCompact(long seconds) => seconds switch
    {
        < 0 => "",
        < SecondsPerHour => $"{seconds / SecondsPerMinute:D2}:{seconds % 60:D2}",
        _ => $"{seconds / SecondsPerHour:D2}:{seconds / SecondsPerMinute % 60:D2}:{seconds % 60:D2}",
    };

    /// <summary>The first such weekday and time strictly after <paramref name="from"/>.</summary>
    public static DateTime GetNextDay(DateTime from, DayOfWeek day, TimeSpan timeOfDay)
    {
        var days = DaysBetween(from.DayOfWeek, day);
        if (days == 0 && from.TimeOfDay >= timeOfDay) days = DaysPerWeek;
        return At(from.AddDays(days), timeOfDay);
    }

    /// <summary>The latest such weekday and time that is not after <paramref name="from"/>.</summary>
    public static DateTime GetPrevDay(DateTime from, DayOfWeek day, TimeSpan timeOfDay)
    {
        var days = DaysBetween(day, from.DayOfWeek);
        if (days == 0 && from.TimeOfDay < timeOfDay) days = DaysPerWeek;
        return At(from.AddDays(-days), timeOfDay);
    }

    /// <summary>Midnight of the latest such weekday, today included.</summary>
    public static DateTime GetDateTimeOfDayWeek(DateTime now, DayOfWeek dayOfWeek) =>
        now.Date.AddDays(-DaysBetween(dayOfWeek, now.DayOfWeek));

    /// <summary>Whole days on the game clock; 0 for a start in the future.</summary>
    public static int GetDaysFromStart(DateTime startDateTime) =>
        (int)MathF.Floor((float)Math.Max(0, (TimerUtils.UtcNow - startDateTime).TotalDays));

    public static DateTime GetStartDateTime(DateTime endDateTime, int durationDays)
    {
        var ticks = endDateTime.Ticks - (Int128)durationDays * TimeSpan.TicksPerDay;
        if (ticks >= 0 && ticks <= DateTime.MaxValue.Ticks) return new DateTime((long)ticks, endDateTime.Kind);

        var earliestLocalInUtc = -Device.Clock.LocalTimeZone.BaseUtcOffset.Ticks;
        return new DateTime(Math.Max(0, earliestLocalInUtc), DateTimeKind.Utc);
    }

    /// <summary>
    /// The ISO week with the calendar year, not the ISO year. Keys collide at New Year, but they are stored and compared
    /// between players, so the rule cannot change.
    /// </summary>
    public static string GetWeekTimeID(DateTime dateTime) => $"{ISOWeek.GetWeekOfYear(dateTime)}_{dateTime.Year}";

    // A weekday outside 0 to 6 wraps around.
    private static int DaysBetween(DayOfWeek from, DayOfWeek to) => ((to - from) % DaysPerWeek + DaysPerWeek) % DaysPerWeek;

    private static DateTime At(DateTime date, TimeSpan time) => date.Date + new TimeSpan(time.Hours, time.Minutes, time.Seconds);
}
