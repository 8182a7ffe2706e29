using Boltwick.Cloud;

namespace Boltwick.Game.Backend;

public sealed class FirebaseGoogleAuth : AuthService
{
    /// <returns>The account's id; empty on a failure, or when the player backs out.</returns>
    public async Task<string> SignIn()
    {
        VXDebug.Log("Auth - Google Sign In");
        try
        {
            var credential = await Outside.Google.LogInAsync();
            SignOut();
            var userID = await SignInWith(credential);
            VXDebug.Log($"Auth - User signed in google: {userID}, providerID: {ProviderID.Google}");
            return userID;
        }
        catch (CloudException fault)
        {
            Log.Info($"Auth - Sign in GG error with message:{fault.Message}");
            return "";
        }
    }

    /// <summary>Only from the provider: the game keeps its account.</summary>
    public void SignOut() => Outside.Google.LogOut();
}
