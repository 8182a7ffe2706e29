/*
 * Draws with Skia into memory of its own, which Flush converts into SDL's window surface and
 * Present puts on display, in that order. Begin reuses its surface until the size changes. The
 * window belongs to the caller, and Dispose leaves it alone.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Boltwick.Desktop.Windowing;

/// <summary>Draws in software, for machines without OpenGL.</summary>
internal sealed unsafe class RasterScreen(SDL_Window* window) : IScreen
{
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    public string Description => "software";

    public SKSurface Begin(SKSizeI size)
    {
        if (surface != null && surfaceSize == size) return surface;
        surface?.Dispose();
        surfaceSize = size;
        return surface = CreateOffscreen(size);
    }

    public void Flush()
    {
        // Fetched for each frame, because SDL's window surface becomes invalid when the window is
        // resized.
        var target = SDL_GetWindowSurface(window);
        if (target == null || surface == null) return;
        using var pixels = surface.PeekPixels();
        // The smaller of both sizes is copied, so a resize since Begin cannot run past either
        // buffer. The X in the source format makes SDL ignore alpha.
        SDL_ConvertPixels(Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes, target->format, target->pixels, target->pitch);
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    /// <summary>A raster surface keeps nothing but its own pixels.</summary>
    public void ReleaseUnused()
    {
    }

    public SKSurface CreateOffscreen(SKSizeI size) => SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));

    public void Dispose() => surface?.Dispose();
}
