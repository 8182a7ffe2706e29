/*
 * Paints a raised block from the back forwards: shadow, full-size body in the edge colour, then a
 * smaller face that leaves the edge showing as rim and lip. The gloss comes last.
 */
using SkiaSharp;

namespace Boltwick.Game.Ui;

/// <summary>The game's basic solid: rounded, outlined, with a darker lip below and a gloss above.</summary>
public sealed record Chunk(Tone Tone, float Radius, float Lip = 12) : IPainting
{
    public float Rim { get; init; } = 5;
    public bool Glossy { get; init; } = true;
    public bool CastsShadow { get; init; } = true;

    public float Overhang => CastsShadow ? 20 : 0;
    public Vector2 Caps => new(Radius + 16, 0);

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        if (CastsShadow) canvas.SoftShadow(whole, Radius, drop: 7, blur: 5);
        canvas.FillRound(whole, Radius, Tone.Edge);

        // By default the edge shows 5 above and at the sides, but 12 + 5 = 17 below.
        var face = (whole with { Bottom = whole.Bottom - Lip }).Inset(Rim);
        canvas.FillRound(face, Radius - Rim, Color.Lerp(Tone.Light, Tone.Body, Glossy ? 0.15f : 0.4f), Tone.Body, end: 0.6f);
        if (!Glossy) return;

        var inset = MathF.Min(face.Height * 0.07f, 9);
        // The bottom is measured from the face, not from the inset: on a face 100 high the gloss
        // runs from 7 to 42.
        var gloss = face.Inset(inset) with { Bottom = face.Top + MathF.Min(face.Height * 0.42f, 64) };
        var sheen = Color.White.WithAlpha(0.42f);
        canvas.Save();
        // The gloss has a smaller radius of its own, so its corners could stick out of the face
        // without this clip.
        canvas.ClipRoundRect(Painter.Rounded(face.Inset(inset), MathF.Max(Radius - Rim - inset, 0)), antialias: true);
        canvas.FillRound(gloss, Radius * 0.55f, sheen, sheen.WithAlpha(0.1f));
        canvas.Restore();
    }
}
