using System.Runtime.CompilerServices;

namespace Boltwick.Playtest.Driving;

/// <summary>A clock that moves only when told to. Its timers are real ones, so network timeouts still mean real time.</summary>
public sealed class DrivenClock : TimeProvider
{
    /// <summary>A Wednesday morning, far from the turn of a day, a week or a month.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 10, 0, 0, TimeSpan.Zero);

    // Boxed in a library type, so that the copies of this clock in isolated games all tell the same time.
    private readonly StrongBox<long> ticks;

    public DrivenClock(DateTimeOffset start) : this(new StrongBox<long>(start.UtcTicks), TimeZoneInfo.Utc)
    {
    }

    private DrivenClock(StrongBox<long> ticks, TimeZoneInfo zone)
    {
        this.ticks = ticks;
        LocalTimeZone = zone;
    }

    public override TimeZoneInfo LocalTimeZone { get; }

    /// <summary>How far this view of the clock is set wrong.</summary>
    public TimeSpan Error { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref ticks.Value);

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(GetTimestamp(), TimeSpan.Zero) + Error;

    public void Advance(TimeSpan by) => Interlocked.Add(ref ticks.Value, by.Ticks);

    /// <summary>A device's view of the same time.</summary>
    public DrivenClock In(TimeZoneInfo zone) => new(ticks, zone);
}
