/*
 * Draws the first two letters of a country code, centred on a plain one-stripe flag.
 */
using SkiaSharp;

namespace Boltwick.Game.Social;

/// <summary>Stands in for a flag that the game cannot draw.</summary>
public sealed record CountryCodeBadge(string Code) : IPainting
{
    private static readonly Flag Plain = new() { rows = [Palette.Paper] };

    public void Paint(SKCanvas canvas, SKSize size)
    {
        Plain.Paint(canvas, size);
        // The code needs at least two characters, or the slice throws. A badge 40 high gets text
        // of size 24.
        var text = new TextLayout(Code[..2], TextStyles.Strong with { Size = size.Height * 0.6f }, literal: true);
        canvas.Save();
        canvas.Translate((size.Width - text.Size.X) / 2, (size.Height - text.Size.Y) / 2);
        text.Draw(canvas);
        canvas.Restore();
    }
}
