using System.Diagnostics.CodeAnalysis;

namespace Boltwick.Cloud.Wire;

/// <summary>A path alternates collection names and document ids, joined by slashes.</summary>
public static class Paths
{
    public const int MaxIdLength = 64;
    private const int MaxSegments = 4;

    public static bool IsId([NotNullWhen(true)] string? id) =>
        id is { Length: > 0 and <= MaxIdLength } && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>Hands back an id that is fit to be one segment of a path, and refuses any other.</summary>
    public static string CheckId(string? id) => IsId(id)
        ? id
        : throw new CloudException(CloudError.Invalid, $"An id is 1 to {MaxIdLength} letters, digits, dashes or underscores.");

    public static string[] SplitDocument(string path) => Split(path, isDocument: true);

    public static string[] SplitCollection(string path) => Split(path, isDocument: false);

    public static string IdOf(string document) => document[(document.LastIndexOf('/') + 1)..];

    public static string CollectionOf(string document) => document[..document.LastIndexOf('/')];

    private static string[] Split(string path, bool isDocument)
    {
        var segments = path.Split('/');
        return segments.Length <= MaxSegments && segments.Length % 2 == 0 == isDocument && segments.All(IsId)
            ? segments
            : throw new CloudException(CloudError.Invalid, $"Not the path of a {(isDocument ? "document" : "collection")}.");
    }
}
