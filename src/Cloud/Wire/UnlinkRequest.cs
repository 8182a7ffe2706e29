/*
 * Names the provider to unlink by its id alone.
 */
namespace Boltwick.Cloud.Wire;

public sealed record UnlinkRequest(string ProviderId);
