/*
 * Paints a round screw head from three stacked rounds and a stroked arc. Each later fill covers
 * part of the one before, so the order of the calls decides what shows of the edge, the shaded rim
 * and the dome. The lowest layer reaches Lip pixels below the given size, and Overhang reports
 * that with 2 to spare.
 */
using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>A domed head without its slot, which turns while the light on the dome stays put.</summary>
public sealed record ScrewHeadLook(Tone Tone) : IPainting
{
    private const float Lip = 5;
    private const float Rim = 3.5f;

    public float Overhang => Lip + 2;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var face = SKRect.Create(size);
        var radius = size.Width / 2;
        var shade = Color.Lerp(Tone.Body, Tone.Edge, 0.45f);
        canvas.FillRound(face with { Bottom = face.Bottom + Lip }, radius, Tone.Edge);
        // Inset also lifts the bottom, so it is set anew: at a height of 100 this layer ends at
        // 101.5, which leaves 3.5 of the edge colour's 105 in view.
        canvas.FillRound(face.Inset(Rim) with { Bottom = face.Bottom + Lip - Rim }, radius, shade);
        canvas.FillRound(face.Inset(Rim), radius, Tone.Light, Tone.Body, end: 0.55f);

        using var gloss = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 4.5f,
            StrokeCap = SKStrokeCap.Round,
            Color = Color.White.WithAlpha(0.8f),
        };
        canvas.DrawArc(face.Inset(9.5f), 205, 48, useCenter: false, gloss);
    }
}
