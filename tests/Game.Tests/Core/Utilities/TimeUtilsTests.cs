/*
 * Pins down how durations are worded and how weekly moments and week keys are found. Durations are
 * plain seconds, written both as strings and into a caller's span, and the two ways must agree.
 * The calendar tests count offsets from one fixed UTC Monday, so no result depends on the day the
 * tests run.
 */
using Boltwick.Game.Core;

namespace Boltwick.Game.Tests.Core;

public class TimeUtilsTests
{
    /// <summary>
    /// Midnight at the start of a week, so AddDays(n) reads directly as a weekday offset.
    /// </summary>
    private static readonly DateTime Monday = new(2025, 6, 16, 0, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(-1, "", "", "")]
    [InlineData(0, "", "", "00:00")]
    [InlineData(59, "59s", "59s", "00:59")]
    [InlineData(60, "01m 00s", "1m", "01:00")]
    [InlineData(61, "01m 01s", "01m 01s", "01:01")]
    [InlineData(3659, "1h 00m", "1h", "01:00:59")]
    [InlineData(86_399, "23h 59m", "23h 59m", "23:59:59")]
    [InlineData(90_061, "1d 01h", "1d 01h", "25:01:01")]
    [InlineData(86_400_000, "1000d 00h", "1000d", "24000:00:00")]
    public void DurationsShowTheirLargestUnits(int seconds, string full, string withoutZero, string clock)
    {
        // At most two units are shown and the rest is cut off: 3659 seconds is "1h 00m", losing 59
        // seconds. Hiding zeros drops an empty second unit. The clock keeps counting hours past a
        // day, so 90,061 seconds is 25:01:01.
        Assert.Equal((full, withoutZero, clock),
            (Utils.ToTimeFormat(seconds), Utils.ToTimeFormat(seconds, hideZero: true), Utils.ToTimeFormatCompact(seconds)));

        // A countdown writes the same texts in place, every second, without allocating.
        Span<char> room = stackalloc char[Utils.TimeTextRoom];
        // The results are kept in locals and compared after the second reading, so that building
        // the tuples for the assertion is not counted as an allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(Utils.TryWriteTime(room, seconds, false, out var written));
        var writtenFull = room[..written].SequenceEqual(full);
        Assert.True(Utils.TryWriteTimeCompact(room, seconds, out written));
        var writtenClock = room[..written].SequenceEqual(clock);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((true, true, 0L), (writtenFull, writtenClock, allocated));
        // The added hour turns even -1 into 3599 seconds, so there is a text to write and two
        // characters cannot hold it.
        Assert.False(Utils.TryWriteTime(room[..2], seconds + 3600, false, out _));
    }

    /// <summary>
    /// A moment that falls exactly on the hour counts as the previous one, and the next is then a
    /// week later. Weekdays outside 0 to 6 wrap round: 8 acts as Monday and -1 as Saturday, which
    /// is two days before this Monday.
    /// </summary>
    [Theory]
    [InlineData(9.99, 1, -7, 0)]
    [InlineData(10, 1, 0, 7)]
    [InlineData(30, 1, 0, 7)]
    [InlineData(30, 8, 0, 7)]
    [InlineData(30, -1, -2, 5)]
    public void AWeeklyMomentIsFoundOnBothSides(double hoursIn, int weekday, int previous, int next)
    {
        var (from, ten) = (Monday.AddHours(hoursIn), TimeSpan.FromHours(10));
        Assert.Equal(Monday.AddDays(previous) + ten, Utils.GetPrevDay(from, (DayOfWeek)weekday, ten));
        Assert.Equal(Monday.AddDays(next) + ten, Utils.GetNextDay(from, (DayOfWeek)weekday, ten));
    }

    [Fact]
    public void WindowsStartAtMidnightAndKeepTheirKind()
    {
        // 6.9 days on is late Sunday, still in the week that began on Monday.
        var start = Utils.GetDateTimeOfDayWeek(Monday.AddDays(6.9), DayOfWeek.Monday);
        Assert.Equal((Monday, DateTimeKind.Utc), (start, start.Kind));
        Assert.Equal(Monday.AddDays(-3), Utils.GetStartDateTime(Monday, 3));
        // Going back three days from the earliest date must stay in year 1 and not throw.
        Assert.Equal(1, Utils.GetStartDateTime(DateTime.MinValue, 3).Year);
    }

    /// <summary>
    /// The ISO week number is joined to the date's own year. 30 December 2024 lies in week 1 of the
    /// next week-year but keeps 2024, and 1 January 2021 is still in week 53.
    /// </summary>
    [Theory]
    [InlineData(2025, 6, 15, "24_2025")]
    [InlineData(2024, 12, 30, "1_2024")]
    [InlineData(2021, 1, 1, "53_2021")]
    public void WeekKeysUseTheCalendarYear(int year, int month, int day, string key) =>
        Assert.Equal(key, Utils.GetWeekTimeID(new DateTime(year, month, day)));
}
