/*
 * Paints rounded rectangles from the outside in: shadow, edge, coloured frame, seam, paper rim,
 * paper. Each covers the middle of the one before, so the order matters. Radii shrink by as much
 * as the rectangles do, which keeps the corners parallel.
 */
using SkiaSharp;

namespace Boltwick.Game.Ui;

/// <summary>A sheet of paper in a thick coloured frame.</summary>
public sealed record DialogFrame(Tone Tone) : IPainting
{
    public const float Border = 30;
    public const float Lip = 20;

    private const float Radius = 84;

    public float Overhang => 44;
    public Vector2 Caps => new(Radius + 30, 0);

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        canvas.SoftShadow(whole, Radius, drop: 14, blur: 12);
        canvas.FillRound(whole, Radius, Tone.Edge);
        var frame = whole with { Bottom = whole.Bottom - Lip };
        canvas.FillRound(frame.Inset(5), Radius - 5, Tone.Light, Tone.Body, end: 0.55f);

        var paper = frame.Inset(Border);
        // A negative inset grows the area, leaving a seam 4 wide around the paper.
        canvas.FillRound(paper.Inset(-4), Radius - Border + 4, Tone.Edge.WithAlpha(0.35f));
        canvas.FillRound(paper, Radius - Border, Palette.PaperEdge);
        canvas.FillRound(paper.Inset(5), Radius - Border - 5, Palette.Paper);
    }
}
