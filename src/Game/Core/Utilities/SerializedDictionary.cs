using Newtonsoft.Json;

namespace Boltwick.Game.Core;

/// <summary>A map of designer data. In a file it is a JSON object, or the parallel lists "keyData" and "valueData".</summary>
[JsonConverter(typeof(SerializedDictionaryConverter))]
public sealed class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull;
