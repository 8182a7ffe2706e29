using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>A sheet of coloured glass with a white rim and a hole for each screw, around the middle of its bounds.</summary>
/// <param name="Rotation">How the board starts out, so that it is lit from above whichever way it lies.</param>
public sealed record BoardLook(Outline Outline, Color Color, float Rotation, IReadOnlyList<BoardHole> Holes) : IPainting
{
    private const float RimWidth = 7;
    private const float ShadowDrop = 11;
    private const float LipHeight = 13;
    private const float GrooveInset = 19;

    public float Overhang => 30;

    private SKPoint Down => Painter.Point(-Vector2.UnitY.Rotated(-Rotation));

    /// <summary>In pixels around the board's own origin, Y down. The caller owns the path.</summary>
    public static SKPath PathOf(Outline outline) =>
        outline.ToPath(Matrix3x2.CreateScale(Camera.PixelsPerUnit, -Camera.PixelsPerUnit));

    public void Paint(SKCanvas canvas, SKSize size)
    {
        using var shape = PathOf(Outline);
        canvas.Translate(size.Width / 2 - shape.Bounds.MidX, size.Height / 2 - shape.Bounds.MidY);
        PaintShadow(canvas, shape);
        PaintFace(canvas, shape);

        using var rim = Pen(Color.Lerp(Color.Darker(0.45f), Palette.Ink, 0.3f).WithAlpha(0.4f), RimWidth + 3.5f);
        canvas.DrawPath(shape, rim);
        (rim.Color, rim.StrokeWidth) = (Color.White, RimWidth);
        canvas.DrawPath(shape, rim);
        foreach (var hole in Holes) hole.Drill(canvas, Color);
    }

    private static SKPaint Pen(Color color, float width) =>
        new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = width, Color = color };

    // Only outside the board: under it, the shadow would muddy whatever shows through.
    private void PaintShadow(SKCanvas canvas, SKPath shape)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        using var paint = new SKPaint { Color = Palette.Shadow, MaskFilter = blur };
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Difference);
        canvas.Translate(Down.X * ShadowDrop, Down.Y * ShadowDrop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    private void PaintFace(SKCanvas canvas, SKPath shape)
    {
        var bounds = shape.Bounds;
        var reach = (MathF.Abs(Down.X) * bounds.Width + MathF.Abs(Down.Y) * bounds.Height) / 2;
        var (middle, half) = (new SKPoint(bounds.MidX, bounds.MidY), new SKPoint(Down.X * reach, Down.Y * reach));
        using var light = SKShader.CreateLinearGradient(
            middle - half, middle + half, [Color.Lighter(0.2f), Color, Color], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = light };

        canvas.Save();
        canvas.ClipPath(shape);
        canvas.DrawPaint(fill);
        PaintGroove(canvas, shape);
        PaintBevel(canvas, shape, -LipHeight, Color.Darker(0.5f).WithAlpha(0.24f));
        PaintBevel(canvas, shape, LipHeight * 0.8f, Color.White.WithAlpha(0.3f));
        canvas.Restore();
    }

    private static void PaintGroove(SKCanvas canvas, SKPath shape)
    {
        using var pen = Pen(Color.White.WithAlpha(0.3f), 2 * GrooveInset + 5);
        canvas.SaveLayer();
        canvas.DrawPath(shape, pen);
        (pen.StrokeWidth, pen.BlendMode) = (2 * GrooveInset, SKBlendMode.Clear);
        canvas.DrawPath(shape, pen);
        canvas.Restore();
    }

    /// <summary>Colours what the shape, moved down by this much, leaves bare.</summary>
    private void PaintBevel(SKCanvas canvas, SKPath shape, float drop, Color color)
    {
        canvas.Save();
        canvas.Translate(Down.X * drop, Down.Y * drop);
        canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(color, SKBlendMode.SrcOver);
        canvas.Restore();
    }
}
