/*
 * Paints each segment as a shaded wedge and then its outline, so that the next wedge's fill can't
 * leave a divider half covered.
 */
using SkiaSharp;

namespace Boltwick.Game.Economy;

/// <summary>The coloured segments of a wheel. The first is centred at the top.</summary>
public sealed record WheelFace(int Segments) : IPainting
{
    private const float DividerWidth = 7;

    private static readonly Tone[] Tones =
        [Tone.Purple, Tone.Cyan, Tone.Pink, Tone.Green, Tone.Blue, Tone.Orange, Tone.Teal, Tone.Red];

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var (disc, sweep) = (SKRect.Create(size), 360f / Segments);
        var (centre, radius) = (new SKPoint(disc.MidX, disc.MidY), disc.Width / 2);
        using var divider = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = DividerWidth };
        divider.Color = Palette.Paper;
        for (var i = 0; i < Segments; i++)
        {
            // Skia measures angles clockwise from the right, so -90 is the top. With 8 segments
            // the first runs from -112.5 to -67.5.
            var (tone, start) = (Tones[i % Tones.Length], (i - 0.5f) * sweep - 90);
            using var shader = SKShader.CreateRadialGradient(
                centre, radius, [tone.Body.Darker(0.12f), tone.Body, tone.Light], [0.15f, 0.45f, 1], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawArc(disc, start, sweep, useCenter: true, fill);
            // Half of the stroke falls outside its path, so the inset keeps the outline within the
            // disc.
            canvas.DrawArc(disc.Inset(DividerWidth / 2), start, sweep, useCenter: true, divider);
        }
    }
}
