using System.Collections.Concurrent;
using System.Globalization;

namespace Boltwick.Game.Core;

// Duration texts and calendar arithmetic. Every date keeps the kind that it came with.
public static partial class Utils
{
    private const int SecondsPerMinute = 60, SecondsPerHour = 3600, SecondsPerDay = 86400, DaysPerWeek = 7;

    /// <summary>Room for any duration text: <see cref="Days"/>, which translators write, is the only part of it that varies.</summary>
    public const int TimeTextRoom = 64;

    private const int MostDaysTexts = 256;

    /// <summary>The texts of <see cref="Days"/> by template and count, as countdowns ask for the same few every second.</summary>
    private static readonly ConcurrentDictionary<(string Template, long Days), string> DaysTexts = [];

    /// <summary>The two largest units, as "2d 03h" or "05m 09s"; empty once the time is up.</summary>
    /// <param name="hideZero">Drops the second unit when it is zero.</param>
    public static string ToTimeFormat(long seconds, bool hideZero = false)
    {
        Span<char> room = stackalloc char[TimeTextRoom];
        return TryWriteTime(room, seconds, hideZero, out var written)
            ? new string(room[..written])
            : hideZero && seconds / SecondsPerHour % 24 == 0 ? Days(seconds / SecondsPerDay)
            : $"{Days(seconds / SecondsPerDay)} {seconds / SecondsPerHour % 24:D2}h";
    }

    /// <summary>Writes <see cref="ToTimeFormat"/>'s text without allocating; false if it does not fit.</summary>
    public static bool TryWriteTime(Span<char> destination, long seconds, bool hideZero, out int written)
    {
        var days = seconds / SecondsPerDay;
        var hours = seconds / SecondsPerHour % 24;
        var minutes = seconds / SecondsPerMinute % 60;
        written = 0;
        return seconds switch
        {
            <= 0 => true,
            < SecondsPerMinute => Put(destination, ref written, seconds) && Put(destination, ref written, "s"),
            < SecondsPerHour when hideZero && seconds % 60 == 0 => Put(destination, ref written, minutes) && Put(destination, ref written, "m"),
            < SecondsPerHour => Put(destination, ref written, minutes, "D2") && Put(destination, ref written, "m ")
                && Put(destination, ref written, seconds % 60, "D2") && Put(destination, ref written, "s"),
            < SecondsPerDay when hideZero && minutes == 0 => Put(destination, ref written, hours) && Put(destination, ref written, "h"),
            < SecondsPerDay => Put(destination, ref written, hours) && Put(destination, ref written, "h ")
                && Put(destination, ref written, minutes, "D2") && Put(destination, ref written, "m"),
            _ when hideZero && hours == 0 => Put(destination, ref written, Days(days)),
            _ => Put(destination, ref written, Days(days)) && Put(destination, ref written, " ")
                && Put(destination, ref written, hours, "D2") && Put(destination, ref written, "h"),
        };
    }

    /// <summary>A count of days with the language's own letter for them, as "2d" or "2T".</summary>
    public static string Days(long days)
    {
        var key = (Strings.Ui.Days.Text, days);
        if (DaysTexts.TryGetValue(key, out var text)) return text;
        if (DaysTexts.Count >= MostDaysTexts) DaysTexts.Clear();
        return DaysTexts[key] = Strings.Ui.Days.Format(days);
    }

    /// <summary>As a clock shows it: "04:09", or "25:01:01" from an hour up.</summary>
    public static string ToTimeFormatCompact(long seconds)
    {
        // Three numbers of a long each always fit.
        Span<char> room = stackalloc char[TimeTextRoom];
        _ = TryWriteTimeCompact(room, seconds, out var written);
        return new string(room[..written]);
    }

    /// <summary>Writes <see cref="ToTimeFormatCompact"/>'s text without allocating; false if it does not fit.</summary>
    public static bool TryWriteTimeCompact(Span<char> destination, long seconds, out int written)
    {
        written = 0;
        return seconds switch
        {
            < 0 => true,
            < SecondsPerHour => Put(destination, ref written, seconds / SecondsPerMinute, "D2") && Put(destination, ref written, ":")
                && Put(destination, ref written, seconds % 60, "D2"),
            _ => Put(destination, ref written, seconds / SecondsPerHour, "D2") && Put(destination, ref written, ":")
                && Put(destination, ref written, seconds / SecondsPerMinute % 60, "D2") && Put(destination, ref written, ":")
                && Put(destination, ref written, seconds % 60, "D2"),
        };
    }

    // Written straight, not through an interpolation, whose unoptimised code boxes the numbers in the first seconds of a run.
    private static bool Put(Span<char> destination, ref int written, long number, ReadOnlySpan<char> format = default)
    {
        if (!number.TryFormat(destination[written..], out var length, format, CultureInfo.CurrentCulture)) return false;
        written += length;
        return true;
    }

    private static bool Put(Span<char> destination, ref int written, ReadOnlySpan<char> text)
    {
        if (!text.TryCopyTo(destination[written..])) return false;
        written += text.Length;
        return true;
    }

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
