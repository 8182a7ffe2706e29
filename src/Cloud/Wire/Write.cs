namespace Boltwick.Cloud.Wire;

/// <param name="Remove">For an update: the path of a key to take out.</param>
public sealed record Write(WriteKind Kind, string Path, Fields? Fields = null, string[]? Remove = null);
