using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>The hole that a screw leaves in its board.</summary>
/// <param name="Position">In the board's own space, in world units.</param>
public readonly record struct BoardHole(Vector2 Position)
{
    private const float Radius = 23;

    /// <summary>Cuts it out of a board that has been painted around its origin.</summary>
    public void Drill(SKCanvas canvas, Color boardColor)
    {
        var center = Painter.Point(Position * Camera.PixelsPerUnit);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.85f) };
        canvas.DrawCircle(center, Radius + 7, paint);
        paint.Color = boardColor.Darker(0.3f).WithAlpha(1);
        canvas.DrawCircle(center, Radius + 3, paint);
        paint.BlendMode = SKBlendMode.Clear;
        canvas.DrawCircle(center, Radius, paint);
    }
}
