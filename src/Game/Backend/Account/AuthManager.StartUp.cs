using Boltwick.Cloud;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Backend;

// The account check between the splash and the first screen.
partial class AuthManager
{
    /// <summary>
    /// Seconds that the launch waits for the token and the sync. They go on behind the game if they take longer.
    /// </summary>
    private const float LongestWait = 6;

    private bool _doneCheckSignedIn;

    /// <summary>The account that the save belongs to, if any.</summary>
    private static string? LocalAccount => Paths.IsId(Data.generalData.UserID) ? Data.generalData.UserID : null;

    /// <param name="onSignedIn">Runs once the save has been repaired, and again after every later sign-in.</param>
    public void Init(Action onSignedIn)
    {
        _onCheckSignedIn = onSignedIn;
        _doneCheckSignedIn = false;
        if (LocalAccount is { } userID)
        {
            Run(LaunchGame());
            CheckAccount(userID).Forget();
            return;
        }

        VXDebug.Log("Auth - local account don't exist, show sign in method");
        Data.user.isCachedLocalData = true;
        RepairAndLaunch();
        SignInFirstTimeUnderlay().Forget();
        _doneCheckSignedIn = true;
    }

    /// <returns>Null when the token is good; else why it is not.</returns>
    private static async Task<CloudError?> VerifyToken()
    {
        try
        {
            await Outside.Cloud.Accounts.RefreshTokenAsync();
            VXDebug.Log("Auth - Verify token succeed");
            return null;
        }
        catch (CloudException fault)
        {
            Log.Info($"Auth - Verify token failed with error: {fault.Message}");
            return fault.Error;
        }
    }

    /// <summary>Keeps the progress, and drops all that meant something only to the account's server.</summary>
    private static void DetachFromAccount()
    {
        var (profile, user) = (Data.generalData, Data.user);
        profile.UserID = profile.PlayerID = profile.FacebookUserID = profile.GuildID = profile.GuildName = null;
        profile.GuildBadge = 0;
        profile.ProfileAvatarData.ProviderAvatarUriMap.Clear();
        if (profile.ProfileAvatarData.AvatarID == ProfileAvatarData.ProviderPhoto) profile.ProfileAvatarData.AvatarID = 0;
        Data.privateData.PlayerID = Data.privateData.FbName = null;
        Data.privateData.ProviderMap.Clear();
        user.currentSignInMethods.Clear();
        (user.isSignedIn, user.doneAddCredential, user.isCachedLocalData) = (false, false, true);
    }

    private IEnumerator<Wait> LaunchGame()
    {
        var waited = 0f;
        for (; waited < LongestWait && !_doneCheckSignedIn; waited += Time.Delta) yield return Wait.Frame;

        VXDebug.Log($"Auth time: {waited}, token verified: {Data.user.tokenVerified}");

        // A sync repairs the save itself, but one that is late may not have begun.
        if (Data.user.tokenVerified && _doneCheckSignedIn) _onCheckSignedIn?.Invoke();
        else RepairAndLaunch();
    }

    private async Task CheckAccount(string userID)
    {
        var failure = await VerifyToken();
        Data.user.tokenVerified = failure == null;
        if (failure is CloudError.ForeignAccount or CloudError.NotSignedIn)
        {
            Log.Warning("This server does not know the player's account, so the progress moves to a new one.");
            DetachFromAccount();
            _doneCheckSignedIn = true;
            await SignInFirstTimeUnderlay();
            return;
        }

        Hub.SetUpMyUserDocumentRef(userID);
        if (failure == null) await BringUpToDate(userID);
        VXDebug.Log($"Auth - local account exist, userID: {userID}, "
            + (failure == null ? "token verified -> launch game" : "token not verified -> sign in"));
        _doneCheckSignedIn = true;
    }

    private async Task BringUpToDate(string userID)
    {
        if (CurrentUser is { } signedIn && signedIn.UserId != userID)
        {
            // The last run ended in the middle of a change of account.
            var providerID = signedIn.Providers.FirstOrDefault()?.ProviderId ?? "";
            Data.user.tokenVerified = await Hub.VerifyAccount(signedIn.UserId, providerID);
            return;
        }

        await Hub.SyncUserData();
        Hub.LateInit();
    }

    private async Task SignInFirstTimeUnderlay()
    {
        if (await anonymousAuth.SignIn() is { Length: > 0 } userID) Hub.LateVerifyOnFirstTime(userID, "");
    }
}
