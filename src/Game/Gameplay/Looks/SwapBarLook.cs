/*
 * Draws a rod as an ink capsule, a slimmer capsule with the colour blend over it, and ink
 * arrowheads mirrored about the middle. The blend runs between 30% and 70% of the width, and Clamp
 * keeps the ends in plain Color1 and Color2.
 */
using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>A rod that shades from one colour to the other, with arrowheads that point both ways.</summary>
public sealed record SwapBarLook(Color Color1, Color Color2) : IPainting
{
    private const float ArrowPitch = 30;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var (whole, radius) = (SKRect.Create(size), size.Height / 2);
        canvas.FillRound(whole, radius, Palette.Ink);
        using var blend = SKShader.CreateLinearGradient(
            new SKPoint(size.Width * 0.3f, 0), new SKPoint(size.Width * 0.7f, 0), [Color1, Color2], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = blend };
        canvas.DrawRoundRect(whole.Inset(3.5f), radius, radius, fill);

        // Here x is a distance from the middle, not a position: a width of 200 gives 15, 45 and
        // 75, so three arrowheads on each side.
        for (var x = ArrowPitch / 2; x < whole.MidX; x += ArrowPitch)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Multiplying by side mirrors the offsets, so the tip lies 8 pixels farther out
                // than the back on both sides.
                var (back, tip) = (whole.MidX + side * (x - 4), whole.MidX + side * (x + 4));
                canvas.Polygon(Palette.Ink, Palette.Ink, 1, new(back, radius - 5), new(tip, radius), new(back, radius + 5));
            }
        }
    }
}
