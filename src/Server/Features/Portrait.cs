/*
 * Draws a small face and encodes it as a PNG by hand. Png hashes the id to choose colours and
 * hair, asks Pixel for the colour of each point, compresses the rows and wraps them in chunks.
 * Pixel paints shapes over one another, with Ellipse and Box giving the distance to a shape's edge
 * and Over turning that into coverage. Nothing is random or stored, so the same id gives the same
 * face.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;

namespace Boltwick.Server.Features;

/// <summary>
/// The stand-in providers' profile photo: a drawn face, whose backdrop, shirt, skin and hair follow from the user's id, so
/// that a player who signs in sees a picture of someone rather than a blank.
/// </summary>
internal static class Portrait
{
    /// <summary>
    /// A byte, because the header writes it as the last of four bytes for width and for height. The
    /// coordinates in Pixel are fixed for 128 and do not scale with it.
    /// </summary>
    private const byte Size = 128;

    /// <summary>
    /// The choice depends on the number and order of the colours, so adding or moving one changes
    /// the faces of existing ids. The same goes for the other palettes.
    /// </summary>
    private static readonly Vector3[] Backdrops =
        [Rgb(0x7fb0ff), Rgb(0x7fe0b0), Rgb(0xffb38a), Rgb(0xc3a6ff), Rgb(0xffd866), Rgb(0xff9ec4), Rgb(0x6fd6d6), Rgb(0xb6e36b)];

    private static readonly Vector3[] Shirts =
        [Rgb(0x2f6df0), Rgb(0xef3f46), Rgb(0x45c232), Rgb(0xff8a1e), Rgb(0x8a4fe0), Rgb(0x27305e), Rgb(0xe0407a), Rgb(0x1aa39a)];

    private static readonly Vector3[] Skins = [Rgb(0xf9d7b8), Rgb(0xf1c096), Rgb(0xd9a074), Rgb(0xb07850), Rgb(0x7d5035)];

    private static readonly Vector3[] Hairs =
        [Rgb(0x2b1d14), Rgb(0x5a3a22), Rgb(0xa8652f), Rgb(0xe8c15a), Rgb(0xc2452d), Rgb(0x3a3a48)];

    private static readonly Vector3 Ink = Rgb(0x27305e), Blush = Rgb(0xff7a8a);

    public static byte[] Png(string id)
    {
        // Each trait takes its own byte of the hash, so that one does not follow from another.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(id));
        var look = (Backdrop: Pick(Backdrops, hash[0]), Shirt: Pick(Shirts, hash[1]), Skin: Pick(Skins, hash[2]),
            Hair: Pick(Hairs, hash[3]), LongHair: hash[4] % 2 == 1);
        using var pixels = new MemoryStream();
        // The inner block closes the packer before the pixels are read, as the end of the
        // compressed data is written only then. ToArray still works on the closed memory stream.
        using (var packer = new ZLibStream(pixels, CompressionLevel.Fastest))
        {
            // A filter byte of zero (none), then the pixels.
            var row = new byte[1 + 3 * Size];
            for (var y = 0; y < Size; y++)
            {
                for (var x = 0; x < Size; x++)
                {
                    // Samples the middle of the pixel. The clamp is needed because the backdrop is
                    // brightened by 1.08: a full channel would come to 275 and not fit a byte.
                    var colour = Vector3.Clamp(Pixel(x + 0.5f, y + 0.5f, look), Vector3.Zero, Vector3.One) * 255;
                    (row[1 + 3 * x], row[2 + 3 * x], row[3 + 3 * x]) = ((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
                }
                packer.Write(row);
            }
        }

        const byte BitsPerChannel = 8, TrueColour = 2;
        // Width and height as big-endian numbers, then the depth and colour type; the last three
        // zeros stand for the standard compression, the standard filtering and no interlacing.
        byte[] header = [0, 0, 0, Size, 0, 0, 0, Size, BitsPerChannel, TrueColour, 0, 0, 0];
        return [0x89, .. "PNG\r\n\u001a\n"u8, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, pixels.ToArray()),
            .. Chunk("IEND"u8, [])];
    }

    /// <summary>The shapes, back to front, in pixels of the 128-pixel picture.</summary>
    private static Vector3 Pixel(float x, float y, (Vector3 Backdrop, Vector3 Shirt, Vector3 Skin, Vector3 Hair, bool LongHair) look)
    {
        var p = new Vector2(x, y);
        var colour = Vector3.Lerp(look.Backdrop * 1.08f, look.Backdrop * 0.86f, y / Size);
        // Long hair is laid down before the shirt, neck and face, so it shows only around them.
        if (look.LongHair) colour = Over(colour, look.Hair, Box(p, new(30, 44), new(98, 108), 14));
        colour = Over(colour, look.Shirt, Ellipse(p, new(64, 148), new(56, 48)));
        colour = Over(colour, look.Skin * 0.86f, Box(p, new(53, 78), new(75, 104), 6));
        colour = Over(colour, look.Skin, Ellipse(p, new(35, 66), new(7, 8)));
        colour = Over(colour, look.Skin, Ellipse(p, new(93, 66), new(7, 8)));
        colour = Over(colour, look.Hair, Ellipse(p, new(64, 52), new(33, 31)));
        colour = Over(colour, look.Skin, Ellipse(p, new(64, 65), new(28, 30)));
        // The fringe goes over the face, whereas the larger hair shape before it lies behind.
        colour = Over(colour, look.Hair, Ellipse(p, new(58, 38), new(27, 12)));
        colour = Over(colour, Ink, Ellipse(p, new(53, 66), new(3.6f, 4.2f)));
        colour = Over(colour, Ink, Ellipse(p, new(75, 66), new(3.6f, 4.2f)));
        colour = Over(colour, Blush, Ellipse(p, new(46, 77), new(5.5f, 4)), 0.35f);
        colour = Over(colour, Blush, Ellipse(p, new(82, 77), new(5.5f, 4)), 0.35f);
        // A ring of radius 10 around (64, 70), 1.6 pixels thick to each side. Only its part below
        // y = 74 is drawn, which leaves a smile; elsewhere the huge distance gives no coverage.
        var smile = Math.Abs(Vector2.Distance(p, new(64, 70)) - 10) - 1.6f;
        return Over(colour, Ink, y > 74 ? smile : float.MaxValue);
    }

    /// <summary>Lays a colour over another where a shape is, with one pixel of soft edge.</summary>
    /// <param name="distance">From the shape's edge, in pixels: negative inside.</param>
    private static Vector3 Over(Vector3 under, Vector3 colour, float distance, float opacity = 1) =>
        Vector3.Lerp(under, colour, Math.Clamp(0.5f - distance, 0, 1) * opacity);

    /// <summary>Near enough to the distance from an ellipse's edge for a soft edge one pixel wide.</summary>
    private static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii) =>
        ((p - centre) / radii).Length() * Math.Min(radii.X, radii.Y) - Math.Min(radii.X, radii.Y);

    /// <summary>
    /// Distance to a rounded rectangle, negative inside. The half size is shrunk by the corner
    /// radius, which is taken off again at the end. For the neck, the centre gives -5 - 6 = -11,
    /// and its sides are indeed 11 pixels away.
    /// </summary>
    private static float Box(Vector2 p, Vector2 topLeft, Vector2 bottomRight, float corner)
    {
        var (centre, half) = ((topLeft + bottomRight) / 2, (bottomRight - topLeft) / 2 - new Vector2(corner));
        var outside = Vector2.Abs(p - centre) - half;
        return Vector2.Max(outside, Vector2.Zero).Length() + Math.Min(Math.Max(outside.X, outside.Y), 0) - corner;
    }

    /// <summary>
    /// The remainder keeps the index in range: 13 among eight colours picks index 5.
    /// </summary>
    private static Vector3 Pick(Vector3[] choices, byte hash) => choices[hash % choices.Length];

    private static Vector3 Rgb(int hex) => new Vector3((hex >> 16) & 0xff, (hex >> 8) & 0xff, hex & 0xff) / 255;

    /// <summary>
    /// Lays out a PNG chunk: length, type, content and checksum. The length counts the content
    /// alone, while the checksum covers type and content.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] content)
    {
        byte[] chunk = [0, 0, 0, 0, .. type, .. content, 0, 0, 0, 0];
        var crc = uint.MaxValue;
        foreach (var b in chunk.AsSpan(4..^4))
        {
            crc ^= b;
            // The bitwise CRC-32 that PNG prescribes: the product is the polynomial when the
            // lowest bit is set and zero otherwise, which saves a branch.
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (0xEDB88320 * (crc & 1));
        }
        BinaryPrimitives.WriteInt32BigEndian(chunk, content.Length);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(^4), ~crc);
        return chunk;
    }
}
