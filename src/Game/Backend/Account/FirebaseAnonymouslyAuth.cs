using Boltwick.Cloud;

namespace Boltwick.Game.Backend;

/// <summary>Makes the account that a player has without asking for one.</summary>
public sealed class FirebaseAnonymouslyAuth : AuthService
{
    /// <returns>The new account's id; empty on a failure.</returns>
    public async Task<string> SignIn()
    {
        try
        {
            var user = await Accounts.SignInAnonymouslyAsync();
            VXDebug.Log($"User signed in anonymously:{user.UserId}");
            return user.UserId;
        }
        catch (CloudException fault)
        {
            Log.Info(fault.Message);
            return "";
        }
    }
}
