using System.Collections;
using System.Reflection;

namespace Boltwick.Game.Core;

/// <summary>
/// Makes a record that came from outside keep the promises of its declaration: a member that may not be null gets its
/// default back, and lists and maps lose their null entries.
/// </summary>
public static class NullRepair
{
    public static void Repair(object record) => Repair(record, new NullabilityInfoContext());

    private static void Repair(object value, NullabilityInfoContext nullability)
    {
        switch (value)
        {
            case string or ValueType:
                break;
            case IDictionary map:
                foreach (var key in map.Keys.Cast<object>().Where(key => map[key] == null).ToList()) map.Remove(key);
                foreach (var entry in map.Values) Repair(entry, nullability);
                break;
            case IList list:
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] is { } item) Repair(item, nullability);
                    else list.RemoveAt(i);
                }
                break;
            default:
                RepairMembers(value, nullability);
                break;
        }
    }

    private static void RepairMembers(object record, NullabilityInfoContext nullability)
    {
        var type = record.GetType();
        foreach (var member in SaveFormat.RestoredMembersOf(type))
        {
            if (member is not { ValueProvider: { } access, UnderlyingName: { } name }) continue;

            if (access.GetValue(record) is { } value) Repair(value, nullability);
            else if (!MayBeNull(type, name, nullability) && Activator.CreateInstance(type) is { } defaults)
            {
                Log.Warning($"{type.Name}.{name} was stored as null and starts again from its default.");
                access.SetValue(record, access.GetValue(defaults));
            }
        }
    }

    private static bool MayBeNull(Type type, string name, NullabilityInfoContext nullability) => type.GetMember(name) switch
    {
        [PropertyInfo property, ..] => nullability.Create(property).ReadState != NullabilityState.NotNull,
        [FieldInfo field, ..] => nullability.Create(field).ReadState != NullabilityState.NotNull,
        _ => true,
    };
}
