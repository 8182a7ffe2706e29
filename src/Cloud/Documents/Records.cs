/*
 * Converts .NET objects to the few kinds of value that a document holds (null, bool, long, double,
 * string, UTC DateTime, lists and nested Fields) and back. ToValue goes by the type of the value
 * it meets, FromValue by the type wanted, and both recurse through maps, collections and records.
 * Newtonsoft's contracts supply the member names, accessors and constructors, so its attributes
 * apply here too.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Serialization;

namespace Boltwick.Cloud.Documents;

/// <summary>
/// Turns records into fields and back. A member is stored when the JSON save both writes and restores it: public settable
/// properties and fields, plus <c>[JsonProperty]</c>, minus <c>[JsonIgnore]</c>. So a record is described once for both.
/// </summary>
public static class Records
{
    private static readonly DefaultContractResolver Contracts = new();
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <param name="zone">The zone of dates that are not UTC; by default they are taken as UTC.</param>
    public static Fields ToFields(object record, TimeZoneInfo? zone = null) =>
        ToValue(record, zone) as Fields ?? throw new ArgumentException("Not a record.", nameof(record));

    /// <summary>
    /// The order of the cases matters: a string is also IEnumerable, and so is a dictionary, so
    /// both must be caught before the list case. Types without a case, such as char or ulong, reach
    /// RecordToFields, which throws. A decimal keeps just the precision of a double.
    /// </summary>
    public static object? ToValue(object? value, TimeZoneInfo? zone = null) => value switch
    {
        null or bool or long or string => value,
        Enum or int or uint or short or ushort or byte or sbyte => Convert.ToInt64(value, Invariant),
        float or double or decimal => ToFinite(Convert.ToDouble(value, Invariant)),
        DateTime time => ToUtc(time, zone ?? TimeZoneInfo.Utc),
        TimeSpan span => span.Ticks,
        IDictionary map => MapToFields(map, zone),
        IEnumerable items => items.Cast<object?>().Select(item => ToValue(item, zone)).ToList(),
        _ => RecordToFields(value, zone),
    };

    /// <summary>Constructs the record, then copies in each field that it has a member for.</summary>
    public static T FromFields<T>(Fields fields) where T : class
    {
        try
        {
            return (T)FromValue(fields, typeof(T));
        }
        catch (Exception e) when (e is InvalidCastException or OverflowException or FormatException or ArgumentException)
        {
            // Failed casts, numbers out of range and unreadable keys all come out as Invalid, so
            // callers need to handle one exception type.
            throw new CloudException(CloudError.Invalid, $"The document is no {typeof(T).Name}: {e.Message}", e);
        }
    }

    private static double ToFinite(double real) =>
        double.IsFinite(real) ? real : throw new CloudException(CloudError.Invalid, "Only finite numbers can be stored.");

    private static DateTime ToUtc(DateTime time, TimeZoneInfo zone)
    {
        // The two extremes mean "never" and "for ever", which no zone may shift.
        if (time.Kind == DateTimeKind.Utc || time == DateTime.MinValue || time == DateTime.MaxValue)
            return DateTime.SpecifyKind(time, DateTimeKind.Utc);
        // Marked as unspecified so that the clock reading is taken as the zone's own; a Local time
        // would first be converted from the machine's zone. At UTC+2, 12:00 has an offset of two
        // hours and is stored as 10:00 UTC.
        var offset = zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        // Near either end of the calendar the shift could leave DateTime's range: 01:00 on the
        // first day at UTC+2 would give negative ticks, and becomes 0.
        return new DateTime(Math.Clamp(time.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    private static Fields MapToFields(IDictionary map, TimeZoneInfo? zone)
    {
        var fields = new Fields();
        // Keys become text: 5 turns into "5", and an enum key into its name, although an enum
        // value is stored as its number. ToMap reverses both.
        foreach (DictionaryEntry entry in map) fields[Convert.ToString(entry.Key, Invariant) ?? ""] = ToValue(entry.Value, zone);
        return fields;
    }

    private static Fields RecordToFields(object record, TimeZoneInfo? zone)
    {
        if (Contracts.ResolveContract(record.GetType()) is not JsonObjectContract contract)
            throw new ArgumentException($"A {record.GetType().Name} cannot be stored.", nameof(record));
        var fields = new Fields();
        foreach (var member in contract.Properties)
        {
            if (IsStored(member) && member is { PropertyName: { } name, ValueProvider: { } access })
                fields[name] = ToValue(access.GetValue(record), zone);
        }
        return fields;
    }

    private static bool IsStored(JsonProperty member) => member is { Ignored: false, Readable: true, Writable: true };

    /// <summary>
    /// Unwraps int? to int, since a boxed int can be assigned to either.
    /// </summary>
    private static object? FromNullable(object? value, Type? type) =>
        value == null || type == null ? null : FromValue(value, Nullable.GetUnderlyingType(type) ?? type);

    /// <summary>
    /// Fields and lists skip the first case, so they are rebuilt for the wanted type. Enums must
    /// come before the numbers, because their type code is that of the underlying number and
    /// ChangeType cannot produce an enum. A long of 300 meant for a byte overflows and fails, while
    /// a double of 2.5 meant for an int is rounded to 2.
    /// </summary>
    private static object FromValue(object value, Type type) => (value, Contracts.ResolveContract(type)) switch
    {
        (not (Fields or List<object?>), _) when type.IsInstanceOfType(value) => value,
        (long number, _) when type.IsEnum => Enum.ToObject(type, number),
        (long ticks, _) when type == typeof(TimeSpan) => new TimeSpan(ticks),
        (long or double, _) when Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal =>
            Convert.ChangeType(value, type, Invariant),
        (Fields fields, JsonDictionaryContract contract) => ToMap(fields, contract),
        (Fields fields, JsonObjectContract contract) => ToRecord(fields, contract),
        (List<object?> items, JsonArrayContract contract) => ToCollection(items, contract),
        _ => throw new InvalidCastException($"a {value.GetType().Name} stands where a {type.Name} belongs."),
    };

    /// <summary>
    /// Without a default creator no constructor or initializer runs, so members that the document
    /// lacks keep their type's default.
    /// </summary>
    private static object Create(JsonContract contract) =>
        contract.DefaultCreator?.Invoke() ?? RuntimeHelpers.GetUninitializedObject(contract.CreatedType);

    private static IDictionary ToMap(Fields fields, JsonDictionaryContract contract)
    {
        var map = (IDictionary)Create(contract);
        var keyType = contract.DictionaryKeyType ?? typeof(string);
        foreach (var (name, value) in fields)
        {
            var key = keyType.IsEnum ? Enum.Parse(keyType, name) : Convert.ChangeType(name, keyType, Invariant);
            map[key] = FromNullable(value, contract.DictionaryValueType);
        }
        return map;
    }

    private static object ToCollection(List<object?> items, JsonArrayContract contract)
    {
        var array = Array.CreateInstance(contract.CollectionItemType ?? typeof(object), items.Count);
        // A null item in an array of plain value types becomes the default, such as 0 for int.
        for (var i = 0; i < items.Count; i++) array.SetValue(FromNullable(items[i], contract.CollectionItemType), i);
        // Other collections are constructed from the array, as List<int> is from an int[], so the
        // type needs a constructor that accepts it.
        return contract.UnderlyingType.IsArray ? array : Activator.CreateInstance(contract.CreatedType, [array]) ?? array;
    }

    private static object ToRecord(Fields fields, JsonObjectContract contract)
    {
        var record = Create(contract);
        // These callbacks run before any member is set, and the OnDeserialized ones after the
        // last, as in a JSON load, so records can prepare and then complete themselves.
        foreach (var begin in contract.OnDeserializingCallbacks) begin(record, default);
        foreach (var member in contract.Properties)
        {
            if (!IsStored(member) || member is not { PropertyName: { } name, PropertyType: { } type }) continue;
            // An absent field leaves what the constructor set, so a member added to a record later
            // keeps its initial value when older documents are read.
            if (!fields.TryGetValue(name, out var value)) continue;
            // A stored null cannot go into a plain value type: an int that starts at 5 stays 5,
            // while an int? or a reference becomes null.
            if (value == null && type.IsValueType && Nullable.GetUnderlyingType(type) == null) continue;
            member.ValueProvider?.SetValue(record, FromNullable(value, type));
        }
        foreach (var end in contract.OnDeserializedCallbacks) end(record, default);
        return record;
    }
}
