namespace Boltwick.Cloud.Wire;

/// <param name="Email">That of the first linked provider; null for an anonymous account, like the display name.</param>
public sealed record CloudUser(string UserId, string? DisplayName, string? Email, ProviderRecord[] Providers);
