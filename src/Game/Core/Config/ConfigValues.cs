/*
 * Kinds pairs a type with the wording for a fault and a parser, and enums get theirs built on
 * request. ConfigReader asks For first; no kind means that it should try a map, a list or an
 * object. When a parser answers null, the reader reports the kind's Expected text. Names of
 * pictures, sounds and phrases are looked up as they are read, so a misspelt one is a fault at
 * loading.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Boltwick.Game.Core;

/// <summary>How each kind of single value is written in a configuration file.</summary>
internal static class ConfigValues
{
    /// <summary>
    /// The int parser casts and compares to test the range: 3000000000 wraps to -1294967296,
    /// differs and is refused.
    /// </summary>
    private static readonly Dictionary<Type, Kind> Kinds = new()
    {
        [typeof(bool)] = new("true or false", json => json is JValue { Value: bool flag } ? flag : null),
        [typeof(int)] = new(
            "a whole number", json => json is JValue { Value: long whole } && whole == (int)whole ? (int)whole : null),
        [typeof(long)] = new("a whole number", json => json is JValue { Value: long whole } ? whole : null),
        [typeof(float)] = new("a number", json => (float?)Number(json)),
        [typeof(double)] = new("a number", json => Number(json)),
        [typeof(decimal)] = new("a number", json => (decimal?)Number(json)),
        [typeof(string)] = new("a text", Text),
        [typeof(Vector2)] = new("a pair of numbers, [x, y]", json => Pair(json)),
        [typeof(Color)] = FromText(
            "a colour, \"#rrggbb\" or \"#rrggbbaa\"", text => Color.TryParse(text, out var color) ? color : null),
        [typeof(TimeSpan)] = FromText("a time, \"hh:mm:ss\"", text => Time(text)),
        [typeof(Artwork)] = FromText(
            "the name of a picture in content/art", text => Has($"art/{text}.svg") ? new Artwork(text) : null),
        [typeof(Sound)] = FromText(
            "the name of a sound in content/audio", text => Has($"audio/{text}.json") ? new Sound(text) : null),
        [typeof(Phrase)] = FromText("a phrase in content/strings, \"table/Key\"", text => FindPhrase(text)),
    };

    /// <returns>Null for a type that is made of other values.</returns>
    public static Kind? For(Type type) => type.IsEnum ? Enumerator(type) : Kinds.GetValueOrDefault(type);

    /// <summary>
    /// IsDefined wants an exact name. Parse alone would also take numbers, so for RotateAxis "Z"
    /// passes but "z" and "2" do not.
    /// </summary>
    private static Kind Enumerator(Type type) =>
        FromText(
            $"one of {string.Join(", ", Enum.GetNames(type))}", name => Enum.IsDefined(type, name) ? Enum.Parse(type, name) : null);

    private static Kind FromText(string expected, Func<string, object?> parse) =>
        new(expected, json => Text(json) is { } text ? parse(text) : null);

    /// <summary>
    /// Relies on ConfigFile's reader not parsing dates; otherwise text that looks like one would no
    /// longer be a string.
    /// </summary>
    private static string? Text(JToken json) => (json as JValue)?.Value as string;

    /// <summary>
    /// Whole numbers arrive as long and others as double; the reader also accepts NaN and Infinity,
    /// which are refused here.
    /// </summary>
    private static double? Number(JToken json) => (json as JValue)?.Value switch
    {
        long whole => whole,
        double real when double.IsFinite(real) => real,
        _ => null,
    };

    private static Vector2? Pair(JToken json) =>
        json is JArray { Count: 2 } && json.Select(Number).ToArray() is [{ } x, { } y] ? new Vector2((float)x, (float)y) : null;

    /// <summary>
    /// "01:30:00" is ninety minutes; "1:30:00" lacks a digit and "24:00:00" exceeds the hours, so
    /// both give null.
    /// </summary>
    private static TimeSpan? Time(string text) =>
        TimeSpan.TryParseExact(text, @"hh\:mm\:ss", CultureInfo.InvariantCulture, out var time) ? time : null;

    /// <summary>
    /// Needs exactly one slash, so the pattern refuses both "Key" and "a/b/c" before any lookup.
    /// </summary>
    private static Phrase? FindPhrase(string text) =>
        text.Split('/') is [var table, var key] && Localization.Has(new Phrase(table, key)) ? new Phrase(table, key) : null;

    private static bool Has(string file) => File.Exists(Path.Combine(Device.ContentFolder, file));

    /// <param name="Parse">Gives null for a value that is not of this kind.</param>
    public sealed record Kind(string Expected, Func<JToken, object?> Parse);
}
