using System.Collections;
using Newtonsoft.Json.Serialization;

namespace Boltwick.Game.Core;

/// <summary>Goes through a record as the save stores it: every record inside it, through lists and maps, member by member.</summary>
internal static class SaveWalk
{
    /// <summary>What to do with one stored member of one record.</summary>
    /// <returns>The value to go on into, or null to go no deeper.</returns>
    public delegate object? MemberVisit(object record, Type type, string name, IValueProvider access);

    /// <param name="dropNulls">Whether lists and maps lose their null entries on the way.</param>
    public static void Walk(object value, MemberVisit visit, bool dropNulls = false)
    {
        switch (value)
        {
            case string or ValueType:
                break;
            case IDictionary map:
                if (dropNulls)
                {
                    foreach (var key in map.Keys.Cast<object>().Where(key => map[key] == null).ToList()) map.Remove(key);
                }
                foreach (var entry in map.Values) if (entry != null) Walk(entry, visit, dropNulls);
                break;
            case IList list:
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] is { } item) Walk(item, visit, dropNulls);
                    else if (dropNulls) list.RemoveAt(i);
                }
                break;
            default:
                var type = value.GetType();
                foreach (var member in SaveFormat.RestoredMembersOf(type))
                {
                    if (member is not { ValueProvider: { } access, UnderlyingName: { } name }) continue;
                    if (visit(value, type, name, access) is { } deeper) Walk(deeper, visit, dropNulls);
                }
                break;
        }
    }
}
