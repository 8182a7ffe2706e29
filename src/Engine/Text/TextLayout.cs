namespace Boltwick.Engine.Text;

/// <summary>
/// A text set in lines, ready to measure and draw. It never changes once made. Its points run right and <i>down</i> from
/// the top left corner of <see cref="Size"/>, as a canvas's do.
/// </summary>
public sealed partial class TextLayout
{
    private const float CapHeight = 0.727f;
    private const float ShrinkStep = 0.97f;
    private const float Tolerance = 0.01f;
    private const int BalanceSteps = 12;

    /// <summary>A last line shorter than this share of the widest looks left behind.</summary>
    private const float ShortLastLine = 0.5f;

    private readonly ShapedText shaped;
    private readonly TextStyle style;
    private readonly TextFrame frame;
    private readonly List<ShapedText.Line> lines = [];

    /// <param name="literal">Shows tags as they stand; for whatever a player wrote.</param>
    public TextLayout(string text, TextStyle style, TextFrame? frame = null, bool literal = false)
    {
        this.style = style;
        this.frame = frame ?? new TextFrame();
        shaped = new ShapedText(text, style, literal);

        var smallest = style.Size * this.frame.MinScale;
        FontSize = style.Size;
        var fits = BreakLines();
        while (!fits && FontSize > smallest)
        {
            FontSize = MathF.Max(smallest, FontSize * ShrinkStep);
            fits = BreakLines();
        }
        if (fits && this.frame.Wraps && this.frame.Align == TextAlign.Center && lines.Count > 1) Balance();
        CutOverflow();
        Size = new Vector2(lines.Max(line => line.Width) * FontSize, lines.Count * LineHeight);
    }

    /// <summary>The characters that show, without tags. Every index here is into this.</summary>
    public string PlainText => shaped.Plain;

    /// <summary>The style's size, or less if the text had to shrink.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }
    public float LineHeight => FontSize * style.LineHeight;
    public int LineCount => lines.Count;
    public bool IsCut => lines.Exists(line => line.Ellipsis != null);

    /// <summary>The id of the link under a point, if any.</summary>
    public string? LinkAt(Vector2 point)
    {
        var row = (int)MathF.Floor(point.Y / LineHeight);
        if (row < 0 || row >= lines.Count) return null;
        foreach (var (glyph, x) in Placed(lines[row]))
        {
            if (point.X >= x && point.X < x + glyph.Advance * FontSize) return shaped.Looks[glyph.Index].Link;
        }
        return null;
    }

    /// <summary>The top of a caret that stands before the character at an index.</summary>
    public Vector2 CaretAt(int index)
    {
        var row = Math.Max(0, lines.FindLastIndex(line => IndexOfGlyph(line.Start) <= index));
        var x = LeftOf(lines[row]);
        foreach (var (glyph, left) in Placed(lines[row]))
        {
            if (glyph.Index < index) x = left + glyph.Advance * FontSize;
        }
        return new Vector2(x, row * LineHeight);
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = lines[Math.Clamp((int)(point.Y / LineHeight), 0, lines.Count - 1)];
        foreach (var (glyph, x) in Placed(line))
        {
            if (point.X < x + glyph.Advance * FontSize / 2) return glyph.Index;
        }
        return IndexOfGlyph(line.End);
    }

    private int IndexOfGlyph(int glyph) => glyph < shaped.Glyphs.Count ? shaped.Glyphs[glyph].Index : PlainText.Length;

    /// <summary>Breaks at the present size, and says whether the result fits the frame.</summary>
    private bool BreakLines() =>
        shaped.Break(frame.Wraps ? frame.Width / FontSize : float.PositiveInfinity, lines)
        && lines.Count * LineHeight <= frame.Height + Tolerance
        && !lines.Exists(IsTooWide);

    /// <summary>
    /// Narrows a centred text's lines as far as they go without making one more, when its last line would otherwise hold a
    /// word or two under full ones.
    /// </summary>
    private void Balance()
    {
        var count = lines.Count;
        var (narrow, wide) = (lines.Sum(line => line.Width) / count, lines.Max(line => line.Width));
        if (lines[^1].Width >= wide * ShortLastLine) return;
        for (var step = 0; step < BalanceSteps && wide - narrow > Tolerance; step++)
        {
            var middle = (narrow + wide) / 2;
            if (shaped.Break(middle, lines) && lines.Count == count) wide = middle;
            else narrow = middle;
        }
        shaped.Break(wide, lines);
    }

    private bool IsTooWide(ShapedText.Line line) => line.Width * FontSize > frame.Width + Tolerance * FontSize;

    private void CutOverflow()
    {
        var kept = (int)Math.Clamp((frame.Height + Tolerance) / LineHeight, 1, lines.Count);
        for (var i = 0; i < kept; i++)
        {
            var hidesMore = i == kept - 1 && kept < lines.Count;
            if (hidesMore || IsTooWide(lines[i])) lines[i] = shaped.Cut(lines[i], frame.Width / FontSize);
        }
        lines.RemoveRange(kept, lines.Count - kept);
    }

    private float LeftOf(ShapedText.Line line) => (Size.X - line.Width * FontSize) * frame.Align.Fraction();

    private IEnumerable<(Glyph Glyph, float X)> Placed(ShapedText.Line line)
    {
        var x = LeftOf(line);
        for (var i = line.Start; i < line.End; i++)
        {
            yield return (shaped.Glyphs[i], x);
            x += shaped.Glyphs[i].Advance * FontSize;
        }
    }
}
