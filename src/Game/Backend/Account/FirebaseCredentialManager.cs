/*
 * Links a provider's credential to the current account and takes one off again. Google's link runs
 * here on the inherited LinkWith and returns an AuthError to the awaiting caller, while Facebook's
 * goes through AuthManager and answers by callbacks. Unlinking asks the server first and changes
 * the local ProviderMap only once that has succeeded.
 */
using Boltwick.Cloud;

namespace Boltwick.Game.Backend;

/// <summary>Adds credentials to the current account, and takes them off.</summary>
public sealed class FirebaseCredentialManager : AuthService
{
    public async Task<AuthError> LinkWithCredential_Google()
    {
        try
        {
            // A login left over from a refused link would be refused for ever.
            Outside.Google.LogOut();
            var user = await LinkWith(await Outside.Google.LogInAsync());
            VXDebug.Log($"Auth - Linked google to {user.UserId}");
            return AuthError.None;
        }
        catch (CloudException fault)
        {
            Log.Info($"Link error with message:{fault.Message}");
            return Utils.GetAuthErrorCode(fault);
        }
    }

    public void LinkWithCredential_Facebook(Action? onSucceed, Action? onFailed, Action? onCredentialAlreadyInUse) =>
        AuthManager.Instance.FacebookAuth.LinkCredential(onSucceed, onFailed, onCredentialAlreadyInUse);

    public void UnlinkCredential(string providerID, Action? onSucceed, Action? onFailed) => Start(async () =>
    {
        // A provider that is not linked ends it here, before the server is asked and with neither
        // callback run.
        if (!Gm.data.privateData.ProviderMap.ContainsKey(providerID)) return;

        PopupNotification.Show(providerID);
        try
        {
            await Accounts.UnlinkAsync(providerID);
        }
        catch (CloudException fault)
        {
            // Escaped because the cloud's text may contain characters that would otherwise be read
            // as markup.
            PopupNotification.Show(Markup.Escape(fault.Message));
            onFailed?.Invoke();
            return;
        }
        Gm.data.privateData.ProviderMap.Remove(providerID);
        onSucceed?.Invoke();
    });
}
