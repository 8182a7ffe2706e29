using System.Globalization;
using Newtonsoft.Json;

namespace Boltwick.Game.Core;

/// <summary>Keeps the three kinds of date apart: "Z" marks UTC, an offset the device's local time, and nothing no zone.</summary>
internal sealed class SaveDateConverter : JsonConverter<DateTime>
{
    private const string WithoutZone = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static TimeZoneInfo Zone => Device.Clock.LocalTimeZone;

    public override void WriteJson(JsonWriter writer, DateTime value, JsonSerializer serializer) =>
        writer.WriteValue(value.ToString(WithoutZone, Invariant) + ZoneMark(value));

    public override DateTime ReadJson(
        JsonReader reader, Type type, DateTime existing, bool hasExisting, JsonSerializer serializer)
    {
        var text = reader.Value as string ?? "";
        var kind = text.EndsWith('Z') ? DateTimeKind.Utc : DateTimeKind.Unspecified;
        var format = kind == DateTimeKind.Utc ? text[..^1] : text;
        if (DateTime.TryParseExact(format, WithoutZone, Invariant, DateTimeStyles.None, out var date))
            return DateTime.SpecifyKind(date, kind);
        if (DateTimeOffset.TryParseExact(text, WithoutZone + "zzz", Invariant, DateTimeStyles.None, out var instant))
            return DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(instant.UtcDateTime, Zone), DateTimeKind.Local);
        throw new JsonSerializationException($"Expected a date at {reader.Path}.");
    }

    private static string ZoneMark(DateTime date)
    {
        if (date.Kind != DateTimeKind.Local) return date.Kind == DateTimeKind.Utc ? "Z" : "";

        // Asked about a local date, the zone would first convert it from the system's zone, which need not be the device's.
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified));
        return (offset < TimeSpan.Zero ? "-" : "+") + offset.ToString(@"hh\:mm", Invariant);
    }
}
