namespace Boltwick.Cloud.Wire;

/// <param name="Version">Changes with every write, in no order; 0 while the document is missing.</param>
/// <param name="Fields">Null while the document is missing.</param>
public sealed record Document(string Path, long Version, Fields? Fields)
{
    public static Document Missing(string path) => new(path, 0, null);
}
