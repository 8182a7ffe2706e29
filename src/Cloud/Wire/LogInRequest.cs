/*
 * Carries a login by name and password, and keeps both out of the text that a record would
 * otherwise print.
 */
namespace Boltwick.Cloud.Wire;

public sealed record LogInRequest(string ProviderId, string Name, string Password)
{
    public override string ToString() => $"Login with {ProviderId}";
}
