using System.Collections;
using Newtonsoft.Json.Serialization;

namespace Boltwick.Game.Core;

/// <summary>Goes through a record as the save stores it: every record inside it, through lists and maps, member by member.</summary>
internal static class SaveWalk
{
    /// <summary>What to do with one stored member of one record.</summary>
    /// <returns>The value to go on into, or null to go no deeper.</returns>
    public delegate object? MemberVisit(object record, Type type, string name, IValueProvider access);

    /// <summary>Judges an entry of a list or a map.</summary>
    /// <param name="holder">The member that holds the list or map, as "Type.Member".</param>
    /// <returns>Whether the entry goes.</returns>
    public delegate bool EntryVisit(string holder, object? entry);

    /// <param name="dropEntry">Decides for each entry of a list or a map, before the walk goes into it.</param>
    public static void Walk(object value, MemberVisit visit, EntryVisit? dropEntry = null) =>
        Walk(value, value.GetType().Name, visit, dropEntry);

    private static void Walk(object value, string holder, MemberVisit visit, EntryVisit? drop)
    {
        switch (value)
        {
            case string or ValueType:
                break;
            case IDictionary map:
                if (drop != null)
                {
                    foreach (var key in map.Keys.Cast<object>().Where(key => drop(holder, map[key])).ToList()) map.Remove(key);
                }
                foreach (var entry in map.Values) if (entry != null) Walk(entry, holder, visit, drop);
                break;
            case IList list:
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    // An array keeps its length.
                    if (drop != null && !list.IsFixedSize && drop(holder, list[i])) list.RemoveAt(i);
                    else if (list[i] is { } item) Walk(item, holder, visit, drop);
                }
                break;
            default:
                var type = value.GetType();
                foreach (var member in SaveFormat.RestoredMembersOf(type))
                {
                    if (member is not { ValueProvider: { } access, UnderlyingName: { } name }) continue;
                    if (visit(value, type, name, access) is { } deeper) Walk(deeper, $"{type.Name}.{name}", visit, drop);
                }
                break;
        }
    }
}
