/*
 * Paints a toolbox in layers, from the edge through the shaded rim and the gradient face to a
 * highlight strip. Each layer leaves a margin of the one below in view, so their order matters.
 * IsLid picks the last step, straps with clasps or a sunken well, and only the open box gets a
 * shadow and a pale outline beneath it all.
 */
using SkiaSharp;

namespace Boltwick.Game.Gameplay;

/// <summary>A toolbox from the front: open, with the well that its holes lie in, or its lid.</summary>
public sealed record ToolboxLook(Tone Tone, bool IsLid) : IPainting
{
    private const float Radius = 42;
    private const float Rim = 5;
    private const float Lip = 12;

    public float Overhang => 30;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        // The face stops 17 pixels (Rim + Lip) above the bottom and the shade beneath it stops 5
        // above, so a 12-pixel band of shade stays visible as the front lip.
        var face = whole.Inset(Rim) with { Bottom = whole.Bottom - Rim - Lip };
        var shade = Color.Lerp(Tone.Body, Tone.Edge, 0.42f);
        if (!IsLid) canvas.SoftShadow(whole, Radius, drop: 10, blur: 8);

        // A pale line keeps a blue box apart from the blue tray.
        if (!IsLid) canvas.FillRound(whole.Inset(-4), Radius + 4, Color.White.WithAlpha(0.5f));
        canvas.FillRound(whole, Radius, Tone.Edge);
        canvas.FillRound(whole.Inset(Rim), Radius - Rim, shade);
        canvas.FillRound(face, Radius - Rim, Tone.Light, Tone.Body, end: 0.5f);
        canvas.FillRound(SKRect.Create(30, 13, size.Width - 60, 13), 7, Color.White.WithAlpha(0.5f));
        if (IsLid) PaintStraps(canvas, face, shade);
        else PaintWell(canvas, new SKRect(face.Left + 15, face.Top + 31, face.Right - 15, face.Bottom - 13), shade);
    }

    private void PaintWell(SKCanvas canvas, SKRect well, Color shade)
    {
        canvas.FillRound(well with { Bottom = well.Bottom + 3 }, 32, Tone.Light.WithAlpha(0.7f));
        canvas.FillRound(well, 30, shade);
        // Starting 7 pixels lower leaves a strip of shade along the top, which makes the well look
        // sunken.
        canvas.FillRound(well with { Top = well.Top + 7 }, 30, Color.Lerp(Tone.Body, Tone.Edge, 0.2f));
    }

    private static void PaintStraps(SKCanvas canvas, SKRect face, Color shade)
    {
        // For a face from 5 to 205 the seam lies at 141, and each clasp spans it from 114 to 168.
        var seam = face.Top + face.Height * 0.68f;
        canvas.FillRound(new SKRect(face.Left, seam - 3, face.Right, seam + 3), 0, shade);
        foreach (var x in (ReadOnlySpan<float>)[face.Left + 36, face.Right - 36])
        {
            var clasp = new SKRect(x - 17, seam - 27, x + 17, seam + 27);
            canvas.FillRound(clasp, 11, Tone.Steel.Edge);
            canvas.FillRound(clasp.Inset(4), 8, Color.White, Tone.Steel.Body);
        }
    }
}
