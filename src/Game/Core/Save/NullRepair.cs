using System.Reflection;

namespace Boltwick.Game.Core;

/// <summary>
/// Makes a record that came from outside keep the promises of its declaration: a member that may not be null gets its
/// default back, and lists and maps lose their null entries.
/// </summary>
public static class NullRepair
{
    public static void Repair(object record)
    {
        var nullability = new NullabilityInfoContext();
        SaveWalk.Walk(record, (owner, type, name, access) =>
        {
            if (access.GetValue(owner) is { } value) return value;
            if (!MayBeNull(type, name, nullability) && Activator.CreateInstance(type) is { } defaults)
            {
                Log.Warning($"{type.Name}.{name} was stored as null and starts again from its default.");
                access.SetValue(owner, access.GetValue(defaults));
            }
            return null;
        }, dropEntry: (_, entry) => entry == null);
    }

    private static bool MayBeNull(Type type, string name, NullabilityInfoContext nullability) => type.GetMember(name) switch
    {
        [PropertyInfo property, ..] => nullability.Create(property).ReadState != NullabilityState.NotNull,
        [FieldInfo field, ..] => nullability.Create(field).ReadState != NullabilityState.NotNull,
        _ => true,
    };
}
