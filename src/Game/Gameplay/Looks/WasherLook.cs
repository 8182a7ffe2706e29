using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>The white ring and soft shadow under a screw that nothing covers.</summary>
public sealed record WasherLook : IPainting
{
    public float Overhang => 16;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.SoftShadow(SKRect.Create(size), size.Width, drop: 5, blur: 4.5f);
        canvas.FillRound(SKRect.Create(size), size.Width, Color.White);
    }
}
