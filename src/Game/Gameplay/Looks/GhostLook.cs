using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>A screw's colour as frosted glass would show it: a disc with no edge.</summary>
public sealed record GhostLook(Color Color) : IPainting
{
    public void Paint(SKCanvas canvas, SKSize size)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        using var paint = new SKPaint { Color = Color, MaskFilter = blur };
        canvas.DrawOval(SKRect.Create(size).Inset(8), paint);
    }
}
