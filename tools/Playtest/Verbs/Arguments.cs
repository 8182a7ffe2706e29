/*
 * Parses a command line by using it up: taking an option, flag or word removes it from `left`, and
 * whatever remains when `Done` is called is an error. Bad input ends in a `PlaytestException`,
 * whose message the program prints.
 */
using System.Globalization;

namespace Boltwick.Playtest.Verbs;

/// <summary>What follows the verb. Take the options, then the plain words, then call <see cref="Done"/>.</summary>
internal sealed class Arguments(string[] words)
{
    private readonly List<string> left = [.. words];

    public bool Flag(string name) => left.Remove(name);

    public string? Option(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0) return null;
        if (at == left.Count - 1) throw new PlaytestException($"{name} needs a value.");
        // The next word is the value whatever it looks like, even if it starts with dashes.
        var value = left[at + 1];
        left.RemoveRange(at, 2);
        return value;
    }

    /// <summary>
    /// Null means that the option is absent; a value that does not parse throws instead.
    /// </summary>
    public T? Option<T>(string name) where T : struct, IParsable<T> => Option(name) is { } text ? Parse<T>(text) : null;

    public string Word(string meaning)
    {
        // Looks at the first remaining word alone, so an option not yet taken would hide the plain
        // word behind it.
        if (left is not [var word, ..] || word.StartsWith("--")) throw new PlaytestException($"{meaning} is missing.");
        left.RemoveAt(0);
        return word;
    }

    /// <summary>The options that say which game to start.</summary>
    public GameOptions GameOptions() => new()
    {
        DataFolder = Option("--data"),
        ContentFolder = Option("--content"),
        SaveFile = Option("--save"),
        Level = Option<int>("--level"),
        DailyRewardWaits = true,
        ServerUrl = Option("--server"),
        Offline = Flag("--offline"),
        Now = Option("--now") is { } now ? Moment(now) : DrivenClock.DefaultStart,
        Zone = Option("--zone") ?? "UTC",
        Seed = Option<int>("--seed") ?? 1,
        Language = Option("--language") ?? "en",
    };

    public void Done()
    {
        if (left.Count > 0) throw new PlaytestException($"'{left[0]}' is not understood.");
    }

    /// <summary>What has not been taken yet.</summary>
    public override string ToString() => string.Join(' ', left);

    public static T Parse<T>(string text) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PlaytestException($"'{text}' is not a number.");

    /// <summary>
    /// A time without an offset is read as UTC, whatever the zone of the machine.
    /// </summary>
    private static DateTimeOffset Moment(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? moment
            : throw new PlaytestException($"'{text}' is not a date such as 2027-03-10T10:00:00Z.");
}
