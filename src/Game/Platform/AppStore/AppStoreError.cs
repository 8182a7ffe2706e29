/*
 * Tells how a call to the app store ended; None means success.
 */
namespace Boltwick.Game.Platform;

public enum AppStoreError
{
    None,
    Unavailable,
    Cancelled,
    Failed,
}
