using SkiaSharp;

namespace Boltwick.Game.Ui;

/// <summary>A flat rounded surface: a card, a pill, or with <see cref="Sunk"/> a hollow.</summary>
public sealed record Plate(Color Fill, float Radius) : IPainting
{
    public Color Edge { get; init; }
    public float Rim { get; init; }

    /// <summary>How much more of the edge shows below.</summary>
    public float Lip { get; init; }

    /// <summary>How much more of the edge shows above, as the shade inside a hollow.</summary>
    public float Sunk { get; init; }

    public bool CastsShadow { get; init; }

    public float Overhang => CastsShadow ? 20 : 0;
    public Vector2 Caps => new(Radius + Lip + Sunk + 14);

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        if (CastsShadow) canvas.SoftShadow(whole, Radius, drop: 6, blur: 5);
        if (Rim + Lip + Sunk > 0) canvas.FillRound(whole, Radius, Edge);
        canvas.FillRound(new SKRect(0, Sunk, size.Width, size.Height - Lip).Inset(Rim), Radius - Rim, Fill);
    }
}
