/*
 * Paints the laid-out lines back to front: the drop, the outline, then the letters with their link
 * underlines. Draw asks Runs for the visible glyphs, and AddRun turns those of one line that share
 * a face and a look into a text blob. Positions are fixed inside each blob, so every pass draws
 * the same blobs. Draw owns them and disposes of each in its last pass, so the silhouettes must
 * come first.
 */
using SkiaSharp;

namespace Boltwick.Engine.Text;

partial class TextLayout
{
    private const float UnderlineDepth = 0.13f, UnderlineThickness = 0.06f;

    /// <summary>Slow: bake the result. Ink reaches up to the style's bleed outside <see cref="Size"/>.</summary>
    /// <param name="visible">How many characters to show.</param>
    public void Draw(SKCanvas canvas, int visible = int.MaxValue)
    {
        var runs = Runs(visible);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Drop > 0) DrawSilhouette(canvas, runs, paint, style.DropColor ?? style.OutlineColor, style.Drop);
        if (style.Outline > 0) DrawSilhouette(canvas, runs, paint, style.OutlineColor, 0);

        SetStroke(paint, style.Thickness);
        foreach (var run in runs)
        {
            paint.Color = run.Look.Color ?? style.Color;
            canvas.DrawText(run.Blob, 0, 0, paint);
            if (run.Look.Link != null) canvas.DrawRect(run.Underline, paint);
            run.Blob.Dispose();
        }
    }

    private void DrawSilhouette(SKCanvas canvas, List<Run> runs, SKPaint paint, Color color, float depth)
    {
        // Neighbouring letters overlap here, so a translucent colour is applied to them all at once.
        paint.Color = color;
        var saved = color.A < 1 ? canvas.SaveLayer(paint) : canvas.Save();
        paint.Color = color.WithAlpha(1);
        // A stroke straddles the letter's edge, so the outline counts twice: a thickness of 0.045
        // and an outline of 0.085 make 0.215 em. Half of it, 0.1075, lies outside, which is 0.085
        // beyond the letters' own 0.0225.
        SetStroke(paint, style.Thickness + 2 * style.Outline);
        foreach (var run in runs.Where(run => !run.Face.HasColor)) canvas.DrawText(run.Blob, 0, depth * FontSize, paint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Zero has to mean a plain fill, because Skia draws a stroke of zero width as a hairline.
    /// </summary>
    private void SetStroke(SKPaint paint, float ems) =>
        (paint.Style, paint.StrokeWidth) = (ems > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, ems * FontSize);

    private List<Run> Runs(int visible)
    {
        var runs = new List<Run>();
        foreach (var (row, line) in lines.Index())
        {
            // Capitals sit in the middle of the line, which is what the eye takes for centred.
            var baseline = (row + 0.5f) * LineHeight + CapHeight * FontSize / 2;
            // Blanks are dropped only after Placed has counted their advance, so the gaps between
            // words remain.
            var inked = Placed(line).Where(placed => placed.Glyph.Index < visible && !shaped.IsBlank(placed.Glyph));
            foreach (var alike in inked.GroupBy(placed => (placed.Glyph.Face, Look: shaped.Looks[placed.Glyph.Index])))
                AddRun(runs, [.. alike], alike.Key.Look, baseline);
            // The line's width includes the ellipsis, which therefore starts one advance before
            // the end. It shows once the first character after the cut would.
            if (line.Ellipsis is { } dots && IndexOfGlyph(line.End) < visible)
                AddRun(runs, [(dots, LeftOf(line) + (line.Width - dots.Advance) * FontSize)], default, baseline);
        }
        return runs;
    }

    private void AddRun(List<Run> runs, (Glyph Glyph, float X)[] glyphs, Markup.Look look, float baseline)
    {
        var face = glyphs[0].Glyph.Face;
        using var font = new SKFont(face.Typeface, FontSize) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, glyphs.Length);
        foreach (var (i, (glyph, x)) in glyphs.Index())
        {
            run.Glyphs[i] = glyph.Id;
            run.Positions[i] = new SKPoint(x + glyph.Offset.X * FontSize, baseline + glyph.Offset.Y * FontSize);
        }
        // Runs from the first glyph's left to the last one's right: glyphs at 10 and 50, the last
        // 0.5 em wide at size 20, give 50.
        var width = glyphs[^1].X + glyphs[^1].Glyph.Advance * FontSize - glyphs[0].X;
        var underline = SKRect.Create(glyphs[0].X, baseline + UnderlineDepth * FontSize, width, UnderlineThickness * FontSize);
        if (builder.Build() is { } blob) runs.Add(new Run(blob, face, look, underline));
    }

    private readonly record struct Run(SKTextBlob Blob, Face Face, Markup.Look Look, SKRect Underline);
}
