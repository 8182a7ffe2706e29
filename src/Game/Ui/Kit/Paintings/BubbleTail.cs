using SkiaSharp;

namespace Boltwick.Game.Ui;

/// <summary>The point of a speech bubble, aiming down. Its top overlaps the bubble's rim and hides it.</summary>
public sealed record BubbleTail : IPainting
{
    public const float Rim = 6;

    public float Overhang => Rim;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Polygon(Tone.Blue.Edge, Tone.Blue.Edge, Rim, new(0, Rim * 1.5f), new(size.Width, Rim * 1.5f), new(size.Width / 2, size.Height));
        canvas.Polygon(Palette.Paper, Palette.Paper, 1, new(0, 0), new(size.Width, 0), new(size.Width / 2, size.Height - Rim));
    }
}
