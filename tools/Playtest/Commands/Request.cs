/*
 * Checks a command's arguments as they are read, so a command that takes none never fails on them.
 */
using Boltwick.Playtest.Verbs;
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Commands;

/// <summary>What follows a command's word, and what the command adds to the answer.</summary>
internal sealed class Request(string usage, string text, JObject answer)
{
    public string Text => text.Length > 0 ? text : throw Misused();

    public string[] Words { get; } = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public JObject Answer { get; } = answer;

    /// <summary>
    /// The index is tested first, so a missing word gives the usage message; NaN and infinity do
    /// too.
    /// </summary>
    public float Number(int index) =>
        index < Words.Length && Arguments.Parse<float>(Words[index]) is var value && float.IsFinite(value) ? value : throw Misused();

    public Vector2 Point(int index) => new(Number(index), Number(index + 1));

    /// <summary>
    /// TryParse also accepts bare numbers, even ones that name no member, hence IsDefined.
    /// </summary>
    public T Choice<T>() where T : struct, Enum =>
        Enum.TryParse<T>(Text, ignoreCase: true, out var choice) && Enum.IsDefined(choice) ? choice : throw Misused();

    public PlaytestException Misused() => new($"Usage: {usage}");
}
