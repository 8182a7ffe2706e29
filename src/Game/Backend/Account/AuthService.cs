using Boltwick.Cloud.Accounts;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Backend;

/// <summary>What the ways of signing in have in common.</summary>
public abstract class AuthService : CloudService
{
    protected static AccountClient Accounts => Outside.Cloud.Accounts;

    /// <summary>
    /// Changes to the account that carries the credential. Loading its records is the next step, and not this one's.
    /// </summary>
    protected static async Task<string> SignInWith(Credential credential)
    {
        // The last chance to write to the account that is left, which may also be the very one that is about to be pulled.
        Hub.PushAllLocalDataToCloud();
        var user = await Accounts.SignInAsync(credential);
        AuthManager.Instance.providerUserInfoMap[credential.User.ProviderId] = user.Providers;
        return user.UserId;
    }

    /// <summary>Adds the credential to the current account, and its provider and photo to the player's records.</summary>
    protected static async Task<CloudUser> LinkWith(Credential credential)
    {
        var user = await Accounts.LinkAsync(credential);
        var provider = credential.User;
        if (provider.ProviderId == ProviderID.Facebook)
            (Me.FacebookUserID, Gm.data.privateData.FbName) = (provider.UserId, provider.DisplayName);
        Me.InitDisplayName(provider.DisplayName);
        Me.UpdateProviderAvatarUriMap(provider.ProviderId, user.Providers, needPushData: true);
        Gm.data.privateData.UpdateCredentialProvider(provider.ProviderId);
        return user;
    }
}
