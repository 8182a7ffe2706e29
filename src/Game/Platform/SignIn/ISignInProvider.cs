using Boltwick.Cloud;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Platform;

/// <summary>
/// Someone who can vouch for who the player is. Every failure, also backing out, is a <see cref="CloudException"/>.
/// </summary>
public interface ISignInProvider
{
    /// <summary>Asks the player, unless they are still logged in.</summary>
    Task<Credential> LogInAsync();

    void LogOut();

    /// <summary>The friends of whoever is logged in.</summary>
    Task<ProviderRecord[]> GetFriendsAsync();
}
