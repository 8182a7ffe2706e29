using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>Names a picture by its path below <c>content/art</c>, without the extension.</summary>
public readonly record struct Artwork(string Path)
{
    /// <summary>In pixels, as the file states it.</summary>
    public Vector2 Size => SvgPainting.Of(this).Size;

    public IPainting Painting => SvgPainting.Of(this);

    /// <summary>Reads the file now, on any thread, so that its first showing costs a frame less.</summary>
    public void Preload() => SvgPainting.Of(this).Parse();

    /// <summary>For use inside another painting; a node shows art through a <see cref="Sprite"/>, which bakes it.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        Painting.Paint(canvas, area.Size);
        canvas.Restore();
    }

    public override string ToString() => Path;
}
