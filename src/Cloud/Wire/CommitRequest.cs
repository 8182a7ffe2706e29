namespace Boltwick.Cloud.Wire;

/// <summary>
/// Writes that happen together, and only if the documents in <paramref name="Read"/> still have those versions.
/// </summary>
public sealed record CommitRequest(Write[] Writes, Dictionary<string, long>? Read = null);
