using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Boltwick.Desktop.Windowing;

internal static class AppIcon
{
    private const int Size = 128;

    /// <summary>The first SVG of a run is slow to read, so this is for another thread; it warms the reader up for the game.</summary>
    public static SKBitmap Paint()
    {
        var icon = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var svg = new SKSvg();
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        if (svg.Load(Path.Combine(Device.ContentFolder, "art", Art.Brand.AppIcon.Path + ".svg")) is { } picture)
        {
            canvas.Scale(Size / picture.CullRect.Width);
            canvas.DrawPicture(picture);
        }
        return icon;
    }

    public static unsafe void Apply(SKBitmap icon, SDL_Window* window)
    {
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
