using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>
/// A screw's head with its slot and the slot's light, as the three look when the head is still: one image where a board
/// full of screws would otherwise draw three for each.
/// </summary>
public sealed record ScrewFaceLook(IPainting Head, Artwork Drive, Color DriveTint, Color HighlightTint) : IPainting
{
    /// <summary>In pixels, how far the light lies below the slot.</summary>
    public const float HighlightDrop = 2.5f;

    public float Overhang => Head.Overhang;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        Head.Paint(canvas, size);
        var slot = SKRect.Create(
            (size.Width - Drive.Size.X) / 2, (size.Height - Drive.Size.Y) / 2, Drive.Size.X, Drive.Size.Y);
        Drive.Paint(canvas, slot with { Top = slot.Top + HighlightDrop, Bottom = slot.Bottom + HighlightDrop }, HighlightTint);
        Drive.Paint(canvas, slot, DriveTint);
    }
}
