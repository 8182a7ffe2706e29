using System.Collections.Concurrent;
using System.Globalization;
using Newtonsoft.Json.Serialization;

namespace Boltwick.Game.Core;

/// <summary>
/// Brings back a date that no play can have stored: one from before the game existed, or one years past the clock. Such a
/// date starts again from its record's default, and the log says which. A date that was never set keeps its meaning, so the
/// zero date stays where it is the default too.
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
        SaveWalk.Walk(record, (owner, type, name, access) =>
        {
            var value = access.GetValue(owner);
            if (value is not DateTime date) return value;
            if (IsAbsurd(date, now) && !(date == default && IsNeverByDefault(type, name, access)))
            {
                var repaired = access.GetValue(Activator.CreateInstance(type)!) as DateTime? ?? default;
                var from = repaired == default ? "never" : Show(repaired);
                Log.Warning($"The save's {type.Name}.{name} was {Show(date)}, which cannot be right, so it starts again from {from}.");
                access.SetValue(owner, repaired);
            }
            return null;
        });
    }

    /// <remarks>
    /// The kinds of date are not told apart: hours of zone are nothing beside the years that make one absurd. A clock that
    /// stands before the game itself was set wrong or lost its time, and then says nothing of which dates came too early, nor
    /// of which lie too far ahead: every date that play wrote while it was right would look years away.
    /// </remarks>
    private static bool IsAbsurd(DateTime date, DateTime now) =>
        now.Ticks >= GameBegan.Ticks && (date.Ticks < GameBegan.Ticks || date.Ticks > now.Ticks + MostAhead.Ticks);

    private static bool IsNeverByDefault(Type type, string name, IValueProvider access) => NeverByDefault.GetOrAdd(
        (type, name), _ => access.GetValue(Activator.CreateInstance(type)!) is DateTime initial && initial == default);

    private static string Show(DateTime date) => date.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
