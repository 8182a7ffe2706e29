namespace Boltwick.Cloud.Wire;

/// <summary>What a provider says of one of its users.</summary>
/// <param name="ProviderId">One of <see cref="Realms"/>.</param>
/// <param name="UserId">The user's id with the provider, not the account's.</param>
/// <param name="PhotoUrl">Relative to the photo host.</param>
public sealed record ProviderRecord(string ProviderId, string UserId, string DisplayName, string Email, string PhotoUrl);
