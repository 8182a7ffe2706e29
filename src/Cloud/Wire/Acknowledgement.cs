namespace Boltwick.Cloud.Wire;

/// <summary>The body of a reply that has nothing more to say.</summary>
public sealed record Acknowledgement(bool Ok = true);
