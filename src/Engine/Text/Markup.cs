using System.Text;

namespace Boltwick.Engine.Text;

/// <summary>
/// Reads the tags of a text: <c>&lt;b&gt;</c>, <c>&lt;color=#rrggbb&gt;</c> (or with alpha, or a plain name),
/// <c>&lt;link=id&gt;</c>, their closing forms, and <c>&lt;br&gt;</c>. Anything else in angle brackets is shown as it stands.
/// </summary>
public sealed class Markup
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xef3f46),
        ["green"] = Color.Hex(0x45c232),
        ["blue"] = Color.Hex(0x2f6df0),
        ["yellow"] = Color.Hex(0xffcf26),
    };

    private readonly StringBuilder plain = new();
    private readonly List<Look> looks = [];
    private readonly Stack<Color> colors = [];
    private int boldDepth;
    private string? link;

    /// <summary>Makes what a player wrote safe to put inside a text that has tags of its own.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<lt>") ?? "";

    /// <summary>The characters that show, and the look of each.</summary>
    internal static (string Plain, Look[] Looks) Parse(string text, bool literal)
    {
        if (literal || !text.Contains('<')) return (text, new Look[text.Length]);

        var markup = new Markup();
        for (var i = 0; i < text.Length; i++)
        {
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && markup.Apply(text[(i + 1)..end])) i = end;
            else markup.Append(text[i]);
        }
        return (markup.plain.ToString(), [.. markup.looks]);
    }

    private bool Apply(string tag)
    {
        switch (tag.Split('=', 2))
        {
            case ["b"]: boldDepth++; break;
            case ["/b"]: boldDepth = Math.Max(0, boldDepth - 1); break;
            case ["color", var value] when TryColor(value.Trim('"'), out var color): colors.Push(color); break;
            case ["/color"]: colors.TryPop(out _); break;
            case ["link", var id]: link = id.Trim('"'); break;
            case ["/link"]: link = null; break;
            case ["br"]: Append('\n'); break;
            case ["lt"]: Append('<'); break;
            default: return false;
        }
        return true;
    }

    private void Append(char character)
    {
        plain.Append(character);
        looks.Add(new Look(colors.Count > 0 ? colors.Peek() : null, boldDepth > 0, link));
    }

    private static bool TryColor(string text, out Color color) =>
        Color.TryParse(text, out color) || NamedColors.TryGetValue(text, out color);

    internal readonly record struct Look(Color? Color, bool Bold, string? Link);
}
