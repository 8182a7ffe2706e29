using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>
/// Something drawn with Skia once and then shown as an image. Make it an immutable record: equal paintings share their image.
/// Several may be painted at once, each on a thread of its own, so painting may share nothing that it changes.
/// </summary>
public interface IPainting
{
    /// <summary>How far a shadow or an outline reaches outside the size.</summary>
    float Overhang => 0;

    /// <summary>
    /// On an axis where this is above 0, only that much of each end differs and the middle is stretched, so one small image
    /// serves every length.
    /// </summary>
    Vector2 Caps => default;

    /// <summary>Paints from (0, 0) to <paramref name="size"/>, Y down.</summary>
    void Paint(SKCanvas canvas, SKSize size);
}
