/*
 * Gives the rules their questions about a guild's members and a comparison of two maps. A null
 * guild has neither members nor a leader. ChangedKeys counts presence too, so a key added with a
 * null value is a change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Boltwick.Server.Rules;

internal static class FieldsExtensions
{
    public static bool HasMember([NotNullWhen(true)] this Fields? guild, string user) =>
        guild?.Map("Members").ContainsKey(user) == true;

    public static bool IsLedBy(this Fields? guild, string user) => guild?.Map("Members").Map(user).Flag("IsLeader") == true;

    /// <summary>The keys that were added, removed or given another value.</summary>
    public static List<string> ChangedKeys(this Fields before, Fields after) =>
    [
        .. before.Keys.Union(after.Keys)
            .Where(key => before.ContainsKey(key) != after.ContainsKey(key) || !Values.Same(before.Get(key), after.Get(key))),
    ];
}
