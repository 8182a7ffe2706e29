using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>A round-jointed stroke through points that may move in every frame. All lengths are in the node's own units.</summary>
public sealed class Line(Color color, float thickness) : Node
{
    private BakeSlot slot;

    public List<Vector2> Points { get; } = [];
    public Color Color { get; set; } = color;
    public float Thickness { get; set; } = thickness;

    /// <summary>A border on both sides, outside the thickness.</summary>
    public (Color Color, float Width) Edge { get; set; }

    /// <summary>A picture laid along the line at even steps, as tall as the line is thick: a chain's link, a rope's twist.</summary>
    public (Artwork Art, float Spacing)? Pattern { get; set; }

    protected internal override Rect? DrawnArea => null;

    public void SetWorldPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        foreach (var point in points) Points.Add(ToLocal(point));
    }

    protected internal override void Draw(Painter painter)
    {
        if (Edge.Width > 0) Stroke(painter.Canvas, painter.Brush(Edge.Color, Thickness + 2 * Edge.Width));
        if (Color.A > 0) Stroke(painter.Canvas, painter.Brush(Color, Thickness));
        if (Pattern is { Spacing: > 0 } pattern) Lay(painter, pattern.Art, pattern.Spacing);
    }

    private void Stroke(SKCanvas canvas, SKPaint brush)
    {
        for (var i = 1; i < Points.Count; i++) canvas.DrawLine(Painter.Point(Points[i - 1]), Painter.Point(Points[i]), brush);
    }

    private void Lay(Painter painter, Artwork art, float spacing)
    {
        var area = Painter.Area(Rect.Around(default, art.Size * Thickness / art.Size.Y));
        var image = painter.Bake(art.Painting, area.Size, ref slot);
        var along = spacing / 2;
        for (var i = 1; i < Points.Count; i++)
        {
            var segment = Points[i] - Points[i - 1];
            for (; along < segment.Length(); along += spacing)
            {
                painter.Canvas.Save();
                painter.Canvas.Translate(Painter.Point(Points[i - 1] + segment.Normalized() * along));
                painter.Canvas.RotateDegrees(-segment.Angle());
                painter.Draw(image, area);
                painter.Canvas.Restore();
            }
            along -= segment.Length();
        }
    }
}
