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

    /// <summary>Lets go of what the screen keeps for images that are not in use, to be made again if they are drawn.</summary>
    void ReleaseUnused();

    /// <summary>A surface that is cheap to copy to the one from <see cref="Begin"/>.</summary>
    SKSurface CreateOffscreen(SKSizeI size);
}
