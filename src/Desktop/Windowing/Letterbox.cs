/*
 * Fits the stage's picture into a window of fixed pixel size, converts points between the two, and
 * paints what surrounds the picture. The constructor works out scale and position once, so a
 * resized window needs a new instance. The backdrop is painted on first need and kept until
 * Dispose.
 */
using SkiaSharp;

namespace Boltwick.Desktop.Windowing;

/// <summary>Where the picture lies in a window of some size in pixels, and the backdrop that fills the rest.</summary>
internal sealed class Letterbox : IDisposable
{
    private const float DotSpacing = 72;
    private const float DotRadius = 5;
    private const float ShadowWidth = 60;

    private static readonly Color Top = Color.Hex(0x3a4aa8);
    private static readonly Color Bottom = Color.Hex(0x171c45);

    private SKImage? backdrop;

    public Letterbox(SKSizeI window)
    {
        Window = window;
        // The tighter direction decides, so the whole picture fits and bars appear only along the
        // other.
        Scale = Math.Min(window.Width / Stage.PictureSize.X, window.Height / Stage.PictureSize.Y);
        var size = new SKSizeI((int)MathF.Round(Stage.PictureSize.X * Scale), (int)MathF.Round(Stage.PictureSize.Y * Scale));
        // Whole-number division puts an odd pixel on the right or bottom: 1000 wide with a picture
        // of 563 leaves 218 on the left and 219 on the right.
        Picture = SKRectI.Create((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size.Width, size.Height);
    }

    public SKSizeI Window { get; }

    /// <summary>On whole pixels, so that baked art is copied rather than resampled.</summary>
    public SKRectI Picture { get; }

    /// <summary>Pixels to a unit of the picture.</summary>
    public float Scale { get; }

    public Vector2 ToPicture(Vector2 pixel) => (pixel - new Vector2(Picture.Left, Picture.Top)) / Scale;

    public Vector2 ToPixel(Vector2 picture) => picture * Scale + new Vector2(Picture.Left, Picture.Top);

    public void DrawBackdrop(SKCanvas canvas)
    {
        if (Picture.Size == Window) return;
        canvas.Save();
        // Only the bars are painted, as the stage covers the rest.
        canvas.ClipRect(Picture, SKClipOperation.Difference);
        canvas.DrawImage(backdrop ??= PaintBackdrop(), 0, 0, SKSamplingOptions.Default);
        canvas.Restore();
    }

    public void Dispose() => backdrop?.Dispose();

    private SKImage PaintBackdrop()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, Window.Height), new SKColor[] { Top, Bottom },
            SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient, IsDither = true };
        surface.Canvas.DrawPaint(sky);

        using var dot = new SKPaint { Color = Color.White.WithAlpha(0.06f), IsAntialias = true };
        // The floor of 16 pixels limits how many dots a small window needs: at a scale of 0.1 the
        // spacing would be 7.2.
        var spacing = Math.Max(DotSpacing * Scale, 16);
        for (var row = 0; row * spacing < Window.Height + spacing; row++)
        {
            // Odd rows start half a spacing in, which staggers the dots. Running one spacing past
            // the edge keeps dots that are cut by it.
            for (var x = row % 2 * spacing / 2; x < Window.Width + spacing; x += spacing)
                surface.Canvas.DrawCircle(x, row * spacing, DotRadius * Scale, dot);
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowWidth * Scale / 2);
        using var shadow = new SKPaint { Color = Color.Black.WithAlpha(0.7f), MaskFilter = blur };
        // Just the blurred rim shows, since DrawBackdrop clips the picture's own area away.
        surface.Canvas.DrawRect(Picture, shadow);
        return surface.Snapshot();
    }
}
