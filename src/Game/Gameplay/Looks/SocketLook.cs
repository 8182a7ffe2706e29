using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>A round hole, seen from a little below: dark under its upper edge, with light on its lower lip.</summary>
public sealed record SocketLook(Color Depth, Color Lip) : IPainting
{
    private const float LipHeight = 4;

    public float Overhang => LipHeight;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var hole = SKRect.Create(size);
        var radius = size.Width / 2;
        canvas.FillRound(SKRect.Create(0, LipHeight, size.Width, size.Height), radius, Lip);
        canvas.FillRound(hole, radius, Depth.Darker(0.4f));
        canvas.FillRound(new SKRect(3, 9, size.Width - 3, size.Height), radius, Depth.Darker(0.15f), Depth);
    }
}
