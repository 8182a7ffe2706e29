using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>The shelf at the top of the screen. Its upper corners lie out of view.</summary>
public sealed record TrayLook : IPainting
{
    private const float Radius = 64;

    public float Overhang => 36;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        canvas.SoftShadow(whole, Radius, drop: 12, blur: 10);
        canvas.FillRound(whole, Radius, Tone.Indigo.Edge);
        canvas.FillRound(whole with { Bottom = whole.Bottom - 10 }, Radius, Tone.Indigo.Light, Tone.Indigo.Body, end: 0.9f);
    }
}
