/*
 * Draws saved pictures into a grid on black and writes it as one PNG. Each is stretched to the
 * cell size, whatever its own shape.
 */
using SkiaSharp;

namespace Boltwick.Playtest.Gallery;

/// <summary>Pictures side by side, to be looked over at a glance.</summary>
internal static class ContactSheet
{
    /// <summary>
    /// Two full rows, 8 pictures. Write doesn't enforce it and adds rows for more.
    /// </summary>
    public const int Capacity = Columns * 2;

    private const int Columns = 4;
    private const int Width = 450;
    private const int Height = 800;
    private const int Gap = 8;

    public static void Write(IReadOnlyList<string> pictures, string file)
    {
        // Rows round up: 5 pictures take 4 columns and 2 rows, while 2 take 2 columns and 1 row.
        var (columns, rows) = (Math.Min(Columns, pictures.Count), (pictures.Count + Columns - 1) / Columns);
        using var sheet = SKSurface.Create(new SKImageInfo(columns * (Width + Gap) + Gap, rows * (Height + Gap) + Gap));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (index, path) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(path);
            var cell = SKRect.Create(Gap + index % Columns * (Width + Gap), Gap + index / Columns * (Height + Gap), Width, Height);
            sheet.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        Png.Write(sheet, file);
    }
}
