using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>
/// A screw's colour as frosted glass would show it: a faded disc with no edge, and its slot fainter still. Both fades are
/// painted in, so that the image shows as the two parts would one over the other.
/// </summary>
public sealed record GhostLook(Color Color, Artwork Drive, Color DriveTint) : IPainting
{
    public const float Opacity = 0.46f;
    public const float DriveOpacity = 0.6f;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        using var paint = new SKPaint { Color = Color.WithAlpha(Color.A * Opacity), MaskFilter = blur };
        canvas.DrawOval(SKRect.Create(size).Inset(8), paint);
        var slot = SKRect.Create((size.Width - Drive.Size.X) / 2, (size.Height - Drive.Size.Y) / 2, Drive.Size.X, Drive.Size.Y);
        Drive.Paint(canvas, slot, DriveTint.WithAlpha(DriveTint.A * DriveOpacity * Opacity));
    }
}
