/*
 * Read turns a JSON token into a value of the wanted type: ConfigValues parses single values,
 * while ReadMap, ReadList and ReadObject call Read again for what they hold. Each step passes on a
 * ConfigCheck that knows its place in the file and adds to one shared list of faults. A fault can
 * leave a half-filled result behind, so ConfigFile.Parse accepts the result only when that list is
 * empty.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Boltwick.Game.Core;

/// <summary>
/// Builds objects, lists and maps from JSON. It goes on after a fault, so that one run reports all of a file's.
/// </summary>
internal static class ConfigReader
{
    /// <returns>Null after a fault.</returns>
    public static object? Read(JToken json, Type type, ConfigCheck at)
    {
        // A nullable type is read as the type beneath it, yet a JSON null is still refused.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Single values come first because a string is also a sequence of characters, and maps
        // come before lists because a map is also a sequence of pairs.
        if (ConfigValues.For(type) is { } kind) return kind.Parse(json) ?? Refuse(json, kind.Expected, at);
        if (ArgumentsOf(type, typeof(IReadOnlyDictionary<,>)) is [var key, var value])
            return json is JObject map ? ReadMap(map, type, key, value, at) : Refuse(json, "an object", at);
        if (ArgumentsOf(type, typeof(IEnumerable<>)) is [var item])
            return json is JArray list ? ReadList(list, type, item, at) : Refuse(json, "a list", at);
        return json is JObject fields ? ReadObject(fields, type, at) : Refuse(json, "an object", at);
    }

    private static object ReadMap(JObject json, Type type, Type keyType, Type valueType, ConfigCheck at)
    {
        var map = (IDictionary)Create(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType) : type);
        foreach (var entry in json.Properties())
        {
            // JSON names are text, so a name such as "7" becomes a number here for an int key;
            // "seven" stays text and is refused as a key.
            JToken name = keyType == typeof(int) && int.TryParse(entry.Name, out var number) ? number : entry.Name;
            var place = at.Field(entry.Name);
            if (Read(name, keyType, place) is { } key && Read(entry.Value, valueType, place) is { } value) map[key] = value;
        }
        return map;
    }

    private static object ReadList(JArray json, Type type, Type itemType, ConfigCheck at)
    {
        var items = Array.CreateInstance(itemType, json.Count);
        for (var i = 0; i < json.Count; i++) items.SetValue(Read(json[i], itemType, at.Item(i)), i);
        // An array already serves for interfaces such as IReadOnlyList; a List is constructed from
        // it. The variable's type is Array, so it is passed as one argument and not spread over
        // several.
        return type.IsInstanceOfType(items) ? items : Create(type, items);
    }

    private static object ReadObject(JObject json, Type type, ConfigCheck at)
    {
        // Check runs only if nothing inside this object failed, so it can rely on values that were
        // read and passed their minimums.
        var faultsBefore = at.FaultCount;
        var config = Create(type);
        var members = type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true })
            .ToDictionary(member => char.ToLowerInvariant(member.Name[0]) + member.Name[1..]);

        foreach (var field in json.Properties().Where(field => !members.ContainsKey(field.Name)))
            at.Field(field.Name).Fail($"one of the fields {string.Join(", ", members.Keys)}");
        foreach (var (name, member) in members) ReadMember(json[name], config, member, at.Field(name));

        if (at.FaultCount == faultsBefore) (config as ICheckedConfig)?.Check(at);
        return config;
    }

    private static void ReadMember(JToken? json, object config, MemberInfo member, ConfigCheck at)
    {
        var (field, property) = (member as FieldInfo, member as PropertyInfo);
        if (json != null)
        {
            // Stops after a fault, or the minimum would be tested against the default instead of
            // the file's value.
            if (Read(json, field?.FieldType ?? ((PropertyInfo)member).PropertyType, at) is not { } value) return;
            field?.SetValue(config, value);
            property?.SetValue(config, value);
        }
        else if (member.IsDefined(typeof(RequiredMemberAttribute)))
        {
            // Creating an object by reflection does not enforce the required keyword, so it is
            // enforced here. Other missing fields keep their defaults, which must still meet the
            // minimum.
            at.Fail("a value, but the field is missing");
            return;
        }

        if (member.GetCustomAttribute<AtLeastAttribute>() is { } least)
            CheckMinimum(field?.GetValue(config) ?? property?.GetValue(config), least.Minimum, at);
    }

    private static void CheckMinimum(object? value, double minimum, ConfigCheck at)
    {
        if (value is ICollection entries && entries.Count < minimum) at.Fail($"{minimum} or more entries, found {entries.Count}");
        else if (value is IConvertible number && number.ToDouble(null) < minimum) at.Fail($"at least {minimum}, found {number}");
    }

    private static object? Refuse(JToken json, string expected, ConfigCheck at)
    {
        var found = json switch { JObject => "an object", JArray => "a list", _ => json.ToString(Formatting.None) };
        at.Fail($"{expected}, found {found}");
        return null;
    }

    /// <summary>
    /// GetInterfaces leaves out the type itself, so it is put in front for members declared as the
    /// interface.
    /// </summary>
    private static Type[]? ArgumentsOf(Type type, Type generic) => type.GetInterfaces().Prepend(type)
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == generic)?.GetGenericArguments();

    private static object Create(Type type, params object[] arguments) =>
        Activator.CreateInstance(type, arguments) ?? throw new InvalidOperationException($"{type} cannot be configured.");
}
