namespace Boltwick.Server.Storage;

/// <summary>A document as a store holds it.</summary>
internal sealed record Row(string Path, long Version, byte[] Body);
