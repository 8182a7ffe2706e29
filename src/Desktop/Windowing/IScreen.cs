using SkiaSharp;

namespace Boltwick.Desktop.Windowing;

/// <summary>A way of getting pixels into the window.</summary>
internal interface IScreen : IDisposable
{
    string Description { get; }

    /// <summary>The surface to draw this frame on.</summary>
    SKSurface Begin(SKSizeI size);

    /// <summary>Finishes the drawing.</summary>
    void Flush();

    /// <summary>Shows the frame, which may wait for the display.</summary>
    void Present();

    /// <summary>A surface that is cheap to copy to the one from <see cref="Begin"/>.</summary>
    SKSurface CreateOffscreen(SKSizeI size);
}
