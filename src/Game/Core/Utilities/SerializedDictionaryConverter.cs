/*
 * Reads a dictionary from either of two JSON layouts. ReadJson picks the map to fill, then
 * converts the tokens that Pairs yields to the dictionary's own key and value types.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Boltwick.Game.Core;

internal sealed class SerializedDictionaryConverter : JsonConverter
{
    /// <summary>
    /// False makes Json.NET write the map in its default way, without calling WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(IDictionary));

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        if ((existingValue ?? Activator.CreateInstance(objectType)) is not IDictionary map) return null;
        // An existing map is reused but emptied first, so stored entries replace its defaults
        // instead of joining them.
        map.Clear();

        var types = objectType.GetGenericArguments();
        foreach (var (key, value) in Pairs(JObject.Load(reader)))
        {
            var typedKey = key.ToObject(types[0], serializer) ?? throw new JsonSerializationException("A key is null.");
            // Through the indexer a repeated key takes its last value, where Add would throw.
            map[typedKey] = value.ToObject(types[1], serializer);
        }
        return map;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    /// <summary>
    /// Both lists must be arrays to count as the parallel layout. Zip stops at the shorter one:
    /// three keys and two values give two pairs.
    /// </summary>
    private static IEnumerable<(JToken Key, JToken Value)> Pairs(JObject stored) =>
        stored["keyData"] is JArray keys && stored["valueData"] is JArray values
            ? keys.Zip(values)
            : stored.Properties().Select(entry => ((JToken)entry.Name, entry.Value));
}
