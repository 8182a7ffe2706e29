using SkiaSharp;

namespace Boltwick.Game.Ui;

/// <summary>One colour into another from top to bottom.</summary>
public sealed record Fade(Color Top, Color Bottom) : IPainting
{
    public Vector2 Caps => new(1, 0);

    public void Paint(SKCanvas canvas, SKSize size) => canvas.FillRound(SKRect.Create(size).Inset(-2), 0, Top, Bottom);
}
