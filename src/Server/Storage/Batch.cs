namespace Boltwick.Server.Storage;

/// <summary>Changes to make all together, and only if every document in <paramref name="Expected"/> has that version.</summary>
/// <param name="Expected">Holds every changed document as well. Version 0 expects it to be missing.</param>
internal sealed record Batch(IReadOnlyDictionary<string, long> Expected, IReadOnlyList<Batch.Change> Changes)
{
    /// <param name="Body">Null deletes the document.</param>
    internal sealed record Change(string Path, long Version, byte[]? Body, byte[][] DroppedKeys, byte[][] AddedKeys);
}
