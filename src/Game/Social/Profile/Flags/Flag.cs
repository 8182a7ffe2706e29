using SkiaSharp;

namespace Boltwick.Game.Social;

/// <summary>A country's flag, simplified to even stripes under a few marks.</summary>
public sealed class Flag : IPainting
{
    /// <summary>What marks are measured in, from the top left.</summary>
    public static readonly Vector2 Field = new(60, 40);

    private const float Radius = 7, Rim = 2.5f;

    public List<Color> rows = [];
    public List<Color> columns = [];
    public List<FlagMark> marks = [];

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(Field.X, Field.Y);
        using var cloth = new SKRoundRect(whole.Inset(Rim), Radius - Rim);
        canvas.Save();
        canvas.Scale(size.Width / Field.X, size.Height / Field.Y);
        canvas.FillRound(whole, Radius, Palette.Ink);
        canvas.ClipRoundRect(cloth, antialias: true);

        // Each stripe runs on to the far edge under the later ones, so that no seam shows.
        foreach (var (i, color) in rows.Index()) canvas.FillRound(whole with { Top = Field.Y * i / rows.Count }, 0, color);
        foreach (var (i, color) in columns.Index()) canvas.FillRound(whole with { Left = Field.X * i / columns.Count }, 0, color);
        foreach (var mark in marks) mark.Paint(canvas);
        canvas.Restore();
    }
}
