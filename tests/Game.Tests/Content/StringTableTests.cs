/*
 * Looks through the phrases of the JSON string files in each locale, and fails with a list of
 * those that are missing, empty or differ from English in their placeholders.
 */
using System.Text.RegularExpressions;
using Boltwick.Engine.Basics;
using Boltwick.Engine.Text;
using Newtonsoft.Json.Linq;

namespace Boltwick.Game.Tests.Content;

public sealed partial class StringTableTests
{
    [Fact]
    public void EveryLanguageHasEveryPhraseWithTheSamePlaceholders()
    {
        var faults =
            from file in Directory.GetFiles(Path.Combine(Device.ContentFolder, "strings"), "*.json")
            from entry in JObject.Parse(File.ReadAllText(file)).Properties()
            from locale in Localization.Locales
            let text = (string?)entry.Value[locale.Code]
            where string.IsNullOrEmpty(text) || !Placeholders(text).SetEquals(Placeholders((string?)entry.Value["en"] ?? ""))
            select $"{Path.GetFileName(file)} {entry.Name} ({locale.Code})";

        Assert.Empty(faults);
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// A match stops before a format or the closing brace, so {0:N0} and {0} count as the same
    /// placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\w+")]
    private static partial Regex Placeholder();
}
