/*
 * Lets the serializer handle Fields by passing both directions on to ValueJsonConverter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Boltwick.Cloud.Wire;

public sealed class FieldsJsonConverter : JsonConverter<Fields>
{
    /// <summary>
    /// A value that is no map, such as a list, fails here, and HttpLine.Parse reports that as a
    /// ServerFault.
    /// </summary>
    public override Fields Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ValueJsonConverter.ReadValue(ref reader) as Fields ?? throw new JsonException("A document is a map.");

    public override void Write(Utf8JsonWriter writer, Fields value, JsonSerializerOptions options) =>
        ValueJsonConverter.WriteValue(writer, value);
}
