using SkiaSharp;

namespace Boltwick.Engine.Tests.Drawing;

/// <summary>
/// A disc of one colour for the drawing tests. A framed one has a rim and a rounded square within it, which reach past its
/// size. It counts its paints, which may come on any thread, and one that fails throws instead of painting.
/// </summary>
internal sealed class Disc(SKColor color, bool framed = false, bool fails = false) : IPainting
{
    private int paints;

    public int Paints => Volatile.Read(ref paints);

    public float Overhang => framed ? 6 : 0;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        Interlocked.Increment(ref paints);
        if (fails) throw new InvalidOperationException("a broken painting");
        var whole = SKRect.Create(size);
        using var fill = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawOval(whole, fill);
        if (!framed) return;

        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 9, Color = SKColors.Black.WithAlpha(120) };
        canvas.DrawOval(whole, rim);
        canvas.DrawRoundRect(Painter.Rounded(SKRect.Create(size.Width / 4, size.Height / 4, size.Width / 2, size.Height / 2), 12), rim);
    }
}
