using System.Globalization;
using System.Text;

namespace Boltwick.Engine.Text;

/// <summary>A text turned into glyphs. It is measured in ems, so trying another size costs only a new line breaking.</summary>
internal sealed class ShapedText
{
    private const float Tolerance = 0.001f;

    private readonly TextStyle style;

    public ShapedText(string text, TextStyle style, bool literal)
    {
        this.style = style;
        (Plain, Looks) = Markup.Parse(text, literal);
        Glyphs = new List<Glyph>(Plain.Length);

        Face? face = null;
        var runStart = 0;
        for (var i = 0; i < Plain.Length; i += StringInfo.GetNextTextElementLength(Plain, i))
        {
            Rune.DecodeFromUtf16(Plain.AsSpan(i), out var rune, out _);
            // A space stays in the run before it, which keeps the words of a right-to-left name in order.
            var next = rune.Value == ' ' && face is { HasColor: false } && face.Has(' ')
                ? face
                : Face.For(rune.Value, Looks[i].Bold ? FontWeight.Bold : style.Weight);
            if (next == face) continue;
            face?.Shape(Plain, runStart, i, style, Glyphs);
            (face, runStart) = (next, i);
        }
        face?.Shape(Plain, runStart, Plain.Length, style, Glyphs);
    }

    public string Plain { get; }
    public Markup.Look[] Looks { get; }
    public List<Glyph> Glyphs { get; }

    /// <summary>Spaces and control characters take no ink, and no room at the end of a line.</summary>
    public bool IsBlank(Glyph glyph) => char.IsWhiteSpace(Plain[glyph.Index]) || char.IsControl(Plain[glyph.Index]);

    /// <summary>Fills <paramref name="lines"/>, and says whether every word stayed in one piece.</summary>
    public bool Break(float width, List<Line> lines)
    {
        lines.Clear();
        var (start, wordStart, pen, wholeWords) = (0, 0, 0f, true);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            var startsCharacter = i > start && glyph.Index != Glyphs[i - 1].Index;
            if (Plain[glyph.Index] == '\n')
            {
                lines.Add(Measure(start, i));
                (start, pen) = (i + 1, 0);
            }
            else if (pen + glyph.Advance > width + Tolerance && startsCharacter && !IsBlank(glyph))
            {
                wholeWords &= wordStart > start;
                var end = wordStart > start ? wordStart : i;
                lines.Add(Measure(start, end));
                (start, pen, i) = (end, 0, end - 1);
            }
            else
            {
                pen += glyph.Advance;
                if (Plain[glyph.Index] is ' ' or '-' or (>= '\u3000' and <= '\u9fff')) wordStart = i + 1;
            }
        }
        lines.Add(Measure(start, Glyphs.Count));
        return wholeWords;
    }

    /// <summary>Ends the line with an ellipsis, dropping what no longer fits before it.</summary>
    public Line Cut(Line line, float width)
    {
        var dots = new List<Glyph>(1);
        Face.Inter(style.Weight).Shape("…", 0, 1, style, dots);
        var (end, used) = (line.Start, dots[0].Advance);
        while (end < line.End && used + Glyphs[end].Advance <= width) used += Glyphs[end++].Advance;
        while (end > line.Start && IsBlank(Glyphs[end - 1])) used -= Glyphs[--end].Advance;
        return new Line(line.Start, end, used, dots[0]);
    }

    private Line Measure(int start, int end)
    {
        var inked = end;
        while (inked > start && IsBlank(Glyphs[inked - 1])) inked--;
        var width = 0f;
        for (var i = start; i < inked; i++) width += Glyphs[i].Advance;
        return new Line(start, end, width);
    }

    /// <summary>A range of glyphs, the end excluded.</summary>
    public readonly record struct Line(int Start, int End, float Width, Glyph? Ellipsis = null);
}
