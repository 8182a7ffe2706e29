using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Boltwick.Server.Features;

/// <summary>The stand-in providers' profile photo: a head and shoulders, in a colour that follows from the user's id.</summary>
internal static class Portrait
{
    private const byte Size = 128;

    public static byte[] Png(string id)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(id));
        using var pixels = new MemoryStream();
        using (var packer = new ZLibStream(pixels, CompressionLevel.Fastest))
        {
            for (var y = 0; y < Size; y++) packer.Write(Row(y, hash));
        }

        const byte BitsPerChannel = 8, TrueColour = 2;
        byte[] header = [0, 0, 0, Size, 0, 0, 0, Size, BitsPerChannel, TrueColour, 0, 0, 0];
        return [0x89, .. "PNG\r\n\u001a\n"u8, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, pixels.ToArray()),
            .. Chunk("IEND"u8, [])];
    }

    /// <summary>A filter byte of zero, then the pixels.</summary>
    private static byte[] Row(int y, byte[] hash)
    {
        var row = new byte[1 + 3 * Size];
        for (var x = 0; x < Size; x++)
        {
            var figure = Math.Max(Disc(x, y, centreY: 50, radius: 24), Disc(x, y, centreY: 128, radius: 47));
            for (var channel = 0; channel < 3; channel++)
                row[1 + 3 * x + channel] = (byte)float.Lerp(80 + hash[channel] * 0.6f - y * 0.3f, 250, figure);
        }
        return row;
    }

    /// <summary>How much of a pixel a disc on the middle line covers.</summary>
    private static float Disc(int x, int y, float centreY, float radius) =>
        Math.Clamp(radius - float.Hypot(x + 0.5f - Size / 2f, y - centreY), 0, 1);

    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] content)
    {
        byte[] chunk = [0, 0, 0, 0, .. type, .. content, 0, 0, 0, 0];
        var crc = uint.MaxValue;
        foreach (var b in chunk.AsSpan(4..^4))
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (0xEDB88320 * (crc & 1));
        }
        BinaryPrimitives.WriteInt32BigEndian(chunk, content.Length);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(^4), ~crc);
        return chunk;
    }
}
