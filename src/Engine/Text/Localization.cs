using System.Collections.Concurrent;
using Newtonsoft.Json;
using Table = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Boltwick.Engine.Text;

/// <summary>The string tables and the chosen language. A table is read when a phrase first needs it.</summary>
public static class Localization
{
    private const string PreferenceKey = "Locale";

    private static readonly ConcurrentDictionary<string, Table> Tables = new();

    public static IReadOnlyList<Locale> Locales { get; } = [Locale.English, Locale.Spanish, Locale.German];

    public static Locale Current { get; private set; } = Locale.English;

    /// <summary>Raised after <see cref="Current"/> has changed.</summary>
    public static Signal Changed { get; } = new();

    public static Locale? Find(string? code) => Locales.FirstOrDefault(locale => locale.Code == code);

    /// <summary>Switches language, and keeps the choice for later runs.</summary>
    public static void Select(Locale locale)
    {
        Preferences.SetString(PreferenceKey, locale.Code);
        Preferences.Save();
        SwitchTo(locale);
    }

    /// <summary>Goes back to the player's choice; before they have made one, to the system's language if we speak it.</summary>
    public static void Restore(string? systemLanguage) =>
        SwitchTo(Find(Preferences.GetString(PreferenceKey)) ?? Find(systemLanguage) ?? Locale.English);

    public static bool Has(Phrase phrase) => Tables.GetOrAdd(phrase.Table, Read).ContainsKey(phrase.Key);

    internal static string Lookup(Phrase phrase)
    {
        if (Tables.GetOrAdd(phrase.Table, Read).TryGetValue(phrase.Key, out var texts) &&
            (texts.TryGetValue(Current.Code, out var text) || texts.TryGetValue(Locale.English.Code, out text)))
            return text;
        Log.Error($"The string table '{phrase.Table}' has no '{phrase.Key}'.");
        return phrase.Key;
    }

    private static void SwitchTo(Locale locale)
    {
        if (locale == Current) return;
        Current = locale;
        Changed.Raise();
    }

    private static Table Read(string table)
    {
        var file = Path.Combine(Device.ContentFolder, "strings", table + ".json");
        return File.Exists(file) ? JsonConvert.DeserializeObject<Table>(File.ReadAllText(file)) ?? [] : [];
    }
}
