/*
 * Hands its painting to the painter at each draw, with a slot that keeps the baked image for the
 * next frame.
 */
namespace Boltwick.Engine.Drawing;

/// <summary>Shows a painting over its whole rectangle.</summary>
public class Painted(IPainting painting) : Node
{
    private BakeSlot slot;

    public IPainting Painting { get; set; } = painting;

    protected internal override Rect? DrawnArea => LocalRect.Grown(Painting.Overhang);

    protected internal override void Draw(Painter painter) => painter.Draw(Painting, painter.Bounds, ref slot);
}
