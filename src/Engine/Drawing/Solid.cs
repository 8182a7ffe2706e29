namespace Boltwick.Engine.Drawing;

/// <summary>A rectangle of one colour. It is not baked, so its size may change freely.</summary>
public sealed class Solid(Color color, float radius = 0) : Node
{
    public Color Color { get; set; } = color;

    protected internal override Rect? DrawnArea => LocalRect;

    protected internal override void Draw(Painter painter)
    {
        var corner = MathF.Min(radius, MathF.Min(Width, Height) / 2);
        var brush = painter.Brush(Color);
        brush.IsAntialias = corner > 0;
        painter.Canvas.DrawRoundRect(painter.Bounds, corner, corner, brush);
        brush.IsAntialias = true;
    }
}
