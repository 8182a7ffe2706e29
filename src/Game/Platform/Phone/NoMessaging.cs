/*
 * Answers false and never calls onToken, so no token arrives.
 */
namespace Boltwick.Game.Platform;

public sealed class NoMessaging : IMessaging
{
    public bool Register(Action<string> onToken) => false;
}
