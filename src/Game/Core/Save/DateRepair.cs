using System.Collections.Concurrent;
using System.Globalization;
using Newtonsoft.Json.Serialization;

namespace Boltwick.Game.Core;

/// <summary>
/// Brings back a date that no play can have stored: one from before the game existed, or one years past the clock. Such a
/// date starts again from its record's default, and the log says which; one in a list or a map goes, as if never set. A
/// date that was never set keeps its meaning, so the zero date stays where it is the default too. Dates are kept as
/// <see cref="DateTime"/>, perhaps nullable, or as <see cref="DateTimeOffset"/>.
/// </summary>
public static class DateRepair
{
    /// <summary>Before any player had played.</summary>
    internal static readonly DateTime GameBegan = new(2024, 1, 1);

    /// <summary>Far past anything that the game sets ahead: packs of hours, events of weeks, however many were bought.</summary>
    internal static readonly TimeSpan MostAhead = TimeSpan.FromDays(5 * 365);

    // Whether a member's default is the zero date does not depend on the time, so it is found once for each type.
    private static readonly ConcurrentDictionary<(Type, string), bool> NeverByDefault = new();

    /// <summary>Only for the live records: other players' dates are theirs to keep.</summary>
    public static void Repair(object record)
    {
        var now = TimerUtils.UtcNow;
        SaveWalk.Walk(
            record,
            (owner, type, name, access) =>
            {
                var value = access.GetValue(owner);
                if (Instant(value) is not { } date) return value;
                if (IsAbsurd(date, now) && !(date == default && IsNeverByDefault(type, name, access)))
                {
                    var repaired = access.GetValue(Activator.CreateInstance(type)!);
                    var from = Instant(repaired) is { } fresh && fresh != default ? Show(fresh) : "never";
                    Log.Warning(
                        $"The save's {type.Name}.{name} was {Show(date)}, which cannot be right, so it starts again from {from}.");
                    access.SetValue(owner, repaired);
                }
                return null;
            },
            dropEntry: (holder, entry) =>
            {
                if (Instant(entry) is not { } date || !IsAbsurd(date, now)) return false;
                Log.Warning($"The save's {holder} held {Show(date)}, which cannot be right, so that entry goes.");
                return true;
            });
    }

    /// <summary>The moment that a stored value stands for, if it is a date.</summary>
    private static DateTime? Instant(object? value) => value switch
    {
        DateTime date => date,
        DateTimeOffset instant => instant.UtcDateTime,
        _ => null,
    };

    /// <remarks>
    /// The kinds of date are not told apart: hours of zone are nothing beside the years that make one absurd. A clock that
    /// stands before the game itself was set wrong or lost its time, and then says nothing of which dates came too early, nor
    /// of which lie too far ahead: every date that play wrote while it was right would look years away.
    /// </remarks>
    private static bool IsAbsurd(DateTime date, DateTime now) =>
        now.Ticks >= GameBegan.Ticks && (date.Ticks < GameBegan.Ticks || date.Ticks > now.Ticks + MostAhead.Ticks);

    private static bool IsNeverByDefault(Type type, string name, IValueProvider access) => NeverByDefault.GetOrAdd(
        (type, name), _ => Instant(access.GetValue(Activator.CreateInstance(type)!)) is { } initial && initial == default);

    private static string Show(DateTime date) => date.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
