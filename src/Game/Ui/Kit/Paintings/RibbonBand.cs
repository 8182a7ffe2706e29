/*
 * Draws a tail and a dark fold at each end, then a Chunk across the full size. The Chunk must come
 * last, because it covers the inner ends of the tails.
 */
using SkiaSharp;

namespace Boltwick.Game.Ui;

/// <summary>A glossy band with a swallow tail behind each end. The tails hang outside its size.</summary>
public sealed record RibbonBand(Tone Tone) : IPainting
{
    private const float TailShare = 0.55f;

    public float Overhang => 100;

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var (reach, top, bottom) = (size.Height * TailShare, size.Height * 0.26f, size.Height * 1.1f);
        foreach (var (end, outward) in (ReadOnlySpan<(float, float)>)[(0, -1), (size.Width, 1)])
        {
            // The sign of outward mirrors one formula for both ends. At a height of 100 the reach
            // is 55: the tip lies 55 outside the end, the notch about 30 outside, the root 44
            // inside.
            float tip = end + outward * reach, notch = end + outward * reach * 0.55f, root = end - outward * reach * 0.8f;
            canvas.Polygon(Color.Lerp(Tone.Body, Tone.Edge, 0.45f), Tone.Edge, 6,
                new(root, top), new(tip, top), new(notch, (top + bottom) / 2), new(tip, bottom), new(root, bottom));
            canvas.Polygon(Tone.Edge.Darker(0.2f), Tone.Edge, 6, new(root, bottom), new(root, size.Height * 0.8f), new(end, size.Height * 0.8f));
        }
        new Chunk(Tone, size.Height * 0.24f, Lip: size.Height * 0.06f).Paint(canvas, size);
    }
}
