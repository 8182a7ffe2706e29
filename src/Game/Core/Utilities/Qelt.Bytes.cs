using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Boltwick.Game.Core;

// The bytes carry values only. The reader names the type, so they can never make it build another.
public static partial class Qelt
{
    private static readonly JsonSerializerOptions ByteFormat = new() { IncludeFields = true };

    [return: NotNullIfNotNull(nameof(obj))]
    public static byte[]? ObjectToByteArray<T>(T? obj) => obj is null ? null : JsonSerializer.SerializeToUtf8Bytes(obj, ByteFormat);

    /// <exception cref="JsonException">The bytes do not hold a <typeparamref name="T"/>.</exception>
    public static T? ByteArrayToObject<T>(byte[] arrBytes) => JsonSerializer.Deserialize<T>(arrBytes, ByteFormat);

    public static string ConvertString_StringArray_Send(string[]? input) =>
        Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(input, ByteFormat));

    public static string[]? ConvertString_StringArray_Receiver(string input) =>
        ByteArrayToObject<string[]>(Convert.FromBase64String(input));
}
