using System.Buffers.Binary;
using System.Text;

namespace Boltwick.Server.Storage;

/// <summary>
/// Builds byte strings that sort as their values do, so that both stores answer queries from one plain ordered table.
/// </summary>
internal static class IndexKey
{
    /// <summary>Longer texts are indexed by their start; the query's own filter tells them apart.</summary>
    private const int MaxTextLength = 64;

    /// <summary>No part of a key begins with this byte.</summary>
    private const byte Highest = 0xFF;

    public static byte[] Start(string collection, string index) => Encoding.UTF8.GetBytes($"{collection}\0{index}\0");

    /// <summary>Sorts after every key that goes on from <paramref name="prefix"/>.</summary>
    public static byte[] End(byte[] prefix) => [.. prefix, Highest];

    public static byte[] Of(object? value, bool descending = false)
    {
        byte[] content = value switch
        {
            bool flag => [flag ? (byte)1 : (byte)0],
            long integer => Sortable(integer),
            double real => Sortable(real < 0 ? -BitConverter.DoubleToInt64Bits(-real) : BitConverter.DoubleToInt64Bits(real)),
            DateTime time => Sortable(time.Ticks),
            string text => [.. TextStart(text), 0],
            _ => [],
        };
        byte[] key = [(byte)(Values.KindOf(value) + 1), .. content];
        return descending ? Array.ConvertAll(key, b => (byte)~b) : key;
    }

    /// <summary>A text without its closing zero, and so a prefix of the longer texts that start with it.</summary>
    public static byte[] TextStart(string text) =>
        Encoding.UTF8.GetBytes(text[..Math.Min(text.Length, MaxTextLength)].Replace('\0', '\u0001'));

    private static byte[] Sortable(long integer)
    {
        var bytes = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64BigEndian(bytes, integer ^ long.MinValue);
        return bytes;
    }
}
