using System.Globalization;
using Newtonsoft.Json;

namespace Boltwick.Game.Services;

/// <summary>Reads the server's texts into typed settings. A setting whose key is missing keeps its value.</summary>
internal sealed class RemoteValues(IReadOnlyDictionary<string, string> texts)
{
    private static readonly JsonSerializerSettings SkipNulls = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>The key at fault when a reading throws.</summary>
    public string LastKey { get; private set; } = "";

    public void Read<T>(string key, ref T setting) where T : IParsable<T>
    {
        if (Find(key) is { } text) setting = T.Parse(text, CultureInfo.InvariantCulture);
    }

    public T Json<T>(string key, T current) where T : class => Find(key) is { } text
        ? JsonConvert.DeserializeObject<T>(text, SkipNulls) ?? throw new FormatException("It is empty.")
        : current;

    private string? Find(string key)
    {
        LastKey = key;
        if (texts.TryGetValue(key, out var text)) Log.Info($"{key} {text}");
        return text;
    }
}
