using SkiaSharp;

namespace Boltwick.Game.Social;

/// <summary>A face or a photo, cut to lie under a frame of the same size. Without a picture it is a blank.</summary>
public sealed record Portrait(IPainting? Picture) : IPainting
{
    private const float InsetShare = 20 / 256f;
    private const float RadiusShare = 40 / 256f;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var (area, radius) = (SKRect.Create(size).Inset(size.Width * InsetShare), size.Width * RadiusShare);
        canvas.FillRound(area, radius, Tone.Steel.Light);
        using var outline = new SKRoundRect(area, radius);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Translate(area.Left, area.Top);
        Picture?.Paint(canvas, area.Size);
        canvas.Restore();
    }
}
