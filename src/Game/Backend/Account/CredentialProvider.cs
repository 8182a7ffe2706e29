/*
 * Lists the sign-in choices, which ProviderID.Of maps to provider ids.
 */
namespace Boltwick.Game.Backend;

public enum CredentialProvider
{
    Anonymous = 0,
    Google = 1,
    Facebook = 2,
}
