namespace Boltwick.Cloud.Wire;

/// <summary>The body of every refusal.</summary>
public sealed record Problem(CloudError Error, string Reason);
