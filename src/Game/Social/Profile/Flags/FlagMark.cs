/*
 * Paints one shape of a flag, in the units of Flag.Field. Flag.Paint has already scaled and
 * clipped the canvas, so the numbers here do not depend on the size on screen. Most shapes are
 * laid out in a box of the given size around their centre.
 */
using SkiaSharp;

namespace Boltwick.Game.Social;

/// <summary>One plain shape on a <see cref="Flag"/>.</summary>
public sealed class FlagMark
{
    public required Kind shape;
    public required Color color;
    /// <summary>
    /// The centre of the shape, by default the middle of the field at (30, 20).
    /// </summary>
    public Vector2 at = Flag.Field / 2;

    /// <summary>Of a cross or a saltire, which span the flag, the thickness.</summary>
    public required Vector2 size;

    public enum Kind { Box, Disc, Star, Diamond, Wedge, Cross, Saltire }

    public void Paint(SKCanvas canvas)
    {
        var box = SKRect.Create(at.X - size.X / 2, at.Y - size.Y / 2, size.X, size.Y);
        var (width, height) = (Flag.Field.X, Flag.Field.Y);
        switch (shape)
        {
            case Kind.Box or Kind.Disc:
                canvas.FillRound(box, shape == Kind.Disc ? size.X : 0, color);
                break;
            case Kind.Star:
                Fill(canvas, [.. Enumerable.Range(0, 10).Select(StarCorner)]);
                break;
            case Kind.Diamond:
                Fill(canvas, new(box.Left, at.Y), new(at.X, box.Top), new(box.Right, at.Y), new(at.X, box.Bottom));
                break;
            case Kind.Wedge:
                // The base is the box's left edge and the tip is the middle of its right edge.
                Fill(canvas, new(box.Left, box.Top), new(box.Right, at.Y), new(box.Left, box.Bottom));
                break;
            case Kind.Cross:
                // Each bar keeps the box's extent in one direction only. At (30, 20) with size (8,
                // 6), the level bar covers y 17 to 23 and the upright one x 26 to 34.
                canvas.FillRound(box with { Left = 0, Right = width }, 0, color);
                canvas.FillRound(box with { Top = 0, Bottom = height }, 0, color);
                break;
            case Kind.Saltire:
                // Runs between the field's corners, so the centre and size.Y have no effect.
                canvas.Polygon(color, color, size.X, new(0, 0), new(width, height));
                canvas.Polygon(color, color, size.X, new(0, height), new(width, 0));
                break;
        }
    }

    private void Fill(SKCanvas canvas, params SKPoint[] corners) => canvas.Polygon(color, color, 0.2f, corners);

    /// <summary>
    /// Even corners are tips at half the size, odd ones notches at a fifth. Corner 0 points
    /// straight up and each step turns 36 degrees clockwise. With size (20, 20), tips lie 10 from
    /// the centre and notches 4.
    /// </summary>
    private SKPoint StarCorner(int index)
    {
        var (sin, cos) = MathF.SinCos(index * MathF.PI / 5);
        var reach = size * (index % 2 == 0 ? 0.5f : 0.2f);
        return new SKPoint(at.X + sin * reach.X, at.Y - cos * reach.Y);
    }
}
