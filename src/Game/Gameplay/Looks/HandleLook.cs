/*
 * Strokes one rounded loop three times, widest first, so that each narrower stroke leaves a border
 * of the one before, then adds a light strip near the top.
 */
using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>A toolbox's handle. Its lower half lies behind the box.</summary>
public sealed record HandleLook(Tone Tone) : IPainting
{
    private const float Thickness = 26;

    /// <summary>
    /// The loop is inset by 13 and the widest stroke is 34, so it reaches 17 - 13 = 4 beyond the
    /// size.
    /// </summary>
    public float Overhang => 5;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var loop = SKRect.Create(size).Inset(Thickness / 2);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true };
        (pen.StrokeWidth, pen.Color) = (Thickness + 8, Color.White.WithAlpha(0.5f));
        canvas.DrawRoundRect(loop, 24, 24, pen);
        (pen.StrokeWidth, pen.Color) = (Thickness, Tone.Edge);
        canvas.DrawRoundRect(loop, 24, 24, pen);
        (pen.StrokeWidth, pen.Color) = (Thickness - 10, Tone.Body);
        canvas.DrawRoundRect(loop, 24, 24, pen);
        canvas.FillRound(SKRect.Create(loop.Left + 20, loop.Top - 6, loop.Width - 40, 6), 3, Tone.Light);
    }
}
