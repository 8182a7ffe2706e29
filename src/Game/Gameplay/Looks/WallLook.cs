/*
 * Fills the area with a gradient and lays a square grid of pegs over it, each a faint blue disc on
 * a white one that lies 2 pixels lower and shows as a lit lower edge.
 */
using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>The pale pegboard behind the puzzle.</summary>
public sealed record WallLook : IPainting
{
    private const float Pitch = 72;

    private static readonly Color Top = Color.Hex(0xdff0ff);
    private static readonly Color Bottom = Color.Hex(0xa9c6f5);
    private static readonly Color Peg = Color.Hex(0x5572c4, 0.17f);

    public void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.FillRound(SKRect.Create(size), 0, Top, Bottom);
        // Centres fall at 36, 108, 180 and so on. Only the centre is tested, so at a width of 110
        // the last peg reaches to 113.
        for (var y = Pitch / 2; y < size.Height; y += Pitch)
        {
            for (var x = Pitch / 2; x < size.Width; x += Pitch)
            {
                canvas.FillRound(SKRect.Create(x - 5, y - 3, 10, 10), 5, Color.White.WithAlpha(0.4f));
                canvas.FillRound(SKRect.Create(x - 5, y - 5, 10, 10), 5, Peg);
            }
        }
    }
}
