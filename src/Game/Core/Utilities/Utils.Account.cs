/*
 * Reduces an exception to one of two codes: a credential already in use, which is also logged, or
 * Failure for anything else, null included.
 */
using Boltwick.Cloud;
using Boltwick.Game.Backend;

namespace Boltwick.Game.Core;

partial class Utils
{
    public static AuthError GetAuthErrorCode(Exception? exception)
    {
        if (exception is not CloudException { Error: CloudError.CredentialAlreadyInUse }) return AuthError.Failure;

        Log.Info($"{AuthError.CredentialAlreadyInUse}");
        return AuthError.CredentialAlreadyInUse;
    }
}
