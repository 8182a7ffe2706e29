/*
 * Encodes a surface's pixels as PNG into a file, first creating the folder, which File.Create
 * would not do.
 */
using SkiaSharp;

namespace Boltwick.Playtest.Driving;

internal static class Png
{
    public static void Write(SKSurface surface, string file)
    {
        new FileInfo(file).Directory?.Create();
        using var pixels = surface.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
