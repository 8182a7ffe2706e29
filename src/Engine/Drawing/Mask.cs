using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>Shows its children only inside a shape, or only outside it. Trees with a sorting of their own are not masked.</summary>
public sealed class Mask : Node
{
    private readonly SKPath shape;
    private readonly bool inverted;

    /// <param name="shape">In this node's units, Y down.</param>
    public Mask(SKPath shape, bool inverted = false) => (this.shape, this.inverted, ClipsChildren) = (shape, inverted, true);

    public override bool Contains(Vector2 local) => shape.Contains(local.X, -local.Y) != inverted;

    protected internal override void Clip(SKCanvas canvas, SKRect bounds) =>
        canvas.ClipPath(shape, inverted ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
}
