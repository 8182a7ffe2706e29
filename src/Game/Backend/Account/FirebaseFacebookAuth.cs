using Boltwick.Cloud;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Backend;

/// <summary>The provider that also knows the player's friends.</summary>
public sealed class FirebaseFacebookAuth : AuthService
{
    /// <summary>Who is logged in with the provider, if anyone.</summary>
    private ProviderRecord? person;

    public string FbUserName => person?.DisplayName ?? "";

    /// <summary>The id with the provider, not the account's.</summary>
    public string FbUserID => person?.UserId ?? "";

    public bool IsInitializedFbInfo => person != null;

    public void SignIn(Action? onSucceed, Action? onFailed) => Start(async () =>
    {
        string userID;
        try
        {
            userID = await SignInWith(await LogIn());
        }
        catch (CloudException fault)
        {
            Log.Info($"FB - Sign in with FB failed with message: {fault.Message}");
            SignOut();
            onFailed?.Invoke();
            return;
        }

        // Records that belong to another account are about to be left, and take nothing from this one.
        if (Gm.data.user.isCachedLocalData) Me.InitDisplayName(FbUserName);
        VXDebug.Log($"FB - User signed in: {userID}");
        onSucceed?.Invoke();
        AuthManager.Instance.SignInSucceed(userID, ProviderID.Facebook);
    });

    /// <summary>Exactly one of the callbacks runs.</summary>
    public void LinkCredential(Action? onLinkSucceed, Action? onLinkFailed, Action? onCredentialAlreadyInUse) => Start(async () =>
    {
        var outcome = await Link();
        VXDebug.Log(outcome);
        (outcome switch
        {
            AuthError.None => onLinkSucceed,
            AuthError.CredentialAlreadyInUse => onCredentialAlreadyInUse,
            _ => onLinkFailed,
        })?.Invoke();
    });

    /// <summary>Only from the provider: the game keeps its account.</summary>
    public void SignOut(Action? onSignOutSucceed = null)
    {
        Outside.Facebook.LogOut();
        person = null;
        VXDebug.Log("FB - Logout Successful");
        onSignOutSucceed?.Invoke();
    }

    /// <summary>Makes those of the player's friends who also play friends in the game, on both sides.</summary>
    public void TryAddFriendsFromFB() => Start(async () =>
    {
        if (await GetFriends() is { } friends)
            await Hub.WebRequest.AddFriendFromFbForBothSide(Me.UserID, [.. friends.Select(friend => friend.UserId)]);
    });

    /// <summary>Only logs them.</summary>
    public void GetFriendsPlayingThisGame() => Start(async () =>
    {
        foreach (var friend in await GetFriends() ?? []) VXDebug.Log($"Friend name: {friend.DisplayName}");
    });

    private static async Task<ProviderRecord[]?> GetFriends()
    {
        try
        {
            var friends = await Outside.Facebook.GetFriendsAsync();
            VXDebug.Log($"Friends list count: {friends.Length}");
            return friends;
        }
        catch (CloudException fault)
        {
            Log.Info($"Get FB friends failed with message: {fault.Message}");
            return null;
        }
    }

    private async Task<Credential> LogIn()
    {
        var credential = await Outside.Facebook.LogInAsync();
        person = credential.User;
        VXDebug.Log($"FB - userId {FbUserID}");
        return credential;
    }

    private async Task<AuthError> Link()
    {
        try
        {
            // A login left over from a refused link would be refused for ever.
            SignOut();
            var user = await LinkWith(await LogIn());
            VXDebug.Log($"FB - Linked to {user.UserId}");
            return AuthError.None;
        }
        catch (CloudException fault)
        {
            Log.Info($"FB - Link credential with FB failed with error: {fault.Message}");
            return Utils.GetAuthErrorCode(fault);
        }
    }
}
