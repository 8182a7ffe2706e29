/*
 * Turns stored values into JSON and back without losing their kind, on which Values.Compare and
 * Values.Same depend. Read and Write pass straight to ReadValue and WriteValue, which call
 * themselves again for the items of lists and maps. ReadValue expects the reader on the first
 * token of a value and leaves it on the last, so the loops over lists and maps can simply read on.
 * The escaping of keys in WriteValue and its undoing in ReadMapOrTime must change together.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Boltwick.Cloud.Wire;

/// <summary>
/// Stored values as JSON. A timestamp is <c>{"$time":"..."}</c>, so a map key that starts with "$" gets a second one;
/// a double always has an exponent or a point, which tells it from an integer.
/// </summary>
public sealed class ValueJsonConverter : JsonConverter<object?>
{
    private const string TimeKey = "$time";

    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadValue(ref reader);

    public override void Write(Utf8JsonWriter writer, object? value, JsonSerializerOptions options) => WriteValue(writer, value);

    /// <summary>
    /// The integer case must come before the double: 3 fits a long and stays one, while 3.0 fails
    /// TryGetInt64 and becomes a double. A whole number too big for a long also becomes a double,
    /// and one that overflows to infinity, such as 1E999, is refused.
    /// </summary>
    internal static object? ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Null => null,
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number when reader.TryGetInt64(out var integer) => integer,
        JsonTokenType.Number when reader.TryGetDouble(out var real) && double.IsFinite(real) => real,
        JsonTokenType.StartArray => ReadList(ref reader),
        JsonTokenType.StartObject => ReadMapOrTime(ref reader),
        _ => throw new JsonException("Not a value that can be stored."),
    };

    internal static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case long integer: writer.WriteNumberValue(integer); break;
            // Seventeen significant digits bring back the same double, and the exponent keeps 3
            // from returning as a long: it is written as 3.0000000000000000E+000. NaN and the
            // infinities are no JSON, so WriteRawValue throws on them.
            case double real: writer.WriteRawValue(real.ToString("E16", CultureInfo.InvariantCulture)); break;
            case string text: writer.WriteStringValue(text); break;
            case DateTime time:
                writer.WriteStartObject();
                // This relabels the time as UTC without shifting it, so the value must already be
                // in UTC.
                writer.WriteString(TimeKey, DateTime.SpecifyKind(time, DateTimeKind.Utc));
                writer.WriteEndObject();
                break;
            case List<object?> list:
                writer.WriteStartArray();
                foreach (var item in list) WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            case Fields map:
                writer.WriteStartObject();
                foreach (var (name, item) in map)
                {
                    // A map key "$time" goes out as "$$time", so it cannot be taken for a
                    // timestamp; reading drops one "$" again.
                    writer.WritePropertyName(name.StartsWith('$') ? "$" + name : name);
                    WriteValue(writer, item);
                }
                writer.WriteEndObject();
                break;
            default: throw new JsonException($"A {value.GetType().Name} cannot be stored as it is.");
        }
    }

    private static List<object?> ReadList(ref Utf8JsonReader reader)
    {
        List<object?> list = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) list.Add(ReadValue(ref reader));
        return list;
    }

    private static object ReadMapOrTime(ref Utf8JsonReader reader)
    {
        var map = new Fields();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString() ?? "";
            reader.Read();
            // Only a first key can mark a timestamp. ReadTime then consumes the closing brace, and
            // a second key beside the time makes it throw.
            if (name == TimeKey && map.Count == 0) return ReadTime(ref reader);
            map[name.StartsWith("$$", StringComparison.Ordinal) ? name[1..] : name] = ReadValue(ref reader);
        }
        return map;
    }

    private static DateTime ReadTime(ref Utf8JsonReader reader)
    {
        var time = reader.GetDateTimeOffset().UtcDateTime;
        return reader.Read() && reader.TokenType == JsonTokenType.EndObject ? time : throw new JsonException("Not a timestamp.");
    }
}
