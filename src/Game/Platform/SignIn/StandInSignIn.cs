using Boltwick.Cloud;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Platform;

/// <summary>
/// In place of a real provider: a name and a password, kept by our own server in one of its <see cref="Realms"/>.
/// </summary>
public sealed class StandInSignIn(string realm) : ISignInProvider
{
    private Credential? login;

    public async Task<Credential> LogInAsync() => login ??= await PopupSignIn.Ask(realm) ?? throw NotLoggedIn();

    public void LogOut() => login = null;

    public async Task<ProviderRecord[]> GetFriendsAsync() =>
        await Outside.Cloud.Accounts.GetFriendsAsync(login ?? throw NotLoggedIn());

    private static CloudException NotLoggedIn() => new(CloudError.NotSignedIn, "The player has not logged in.");
}
