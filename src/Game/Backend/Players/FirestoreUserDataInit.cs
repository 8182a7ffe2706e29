using Boltwick.Cloud;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Backend;

/// <summary>Gives an account its first records, its short public id and its country.</summary>
public sealed class FirestoreUserDataInit : CloudService
{
    private const string PlayerIDCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int MaxPlayerIDTries = 100;

    /// <summary>A save that was begun without any account becomes this one's. Otherwise the account starts a new game.</summary>
    public void InitUserData(string userID, string providerID)
    {
        var data = Gm.data;
        var keepsProgress = data.user.isCachedLocalData;
        if (!keepsProgress) (data.generalData, data.privateData) = (new UserGeneralData(), new UserPrivateData());
        data.user.isCachedLocalData = false;
        Me.UserID = userID;

        AddCredentialMap(providerID);
        if (AuthManager.Instance.providerUserInfoMap.TryGetValue(providerID, out var providers))
            Me.UpdateProviderAvatarUriMap(providerID, providers, needPushData: false);
        CheckInitFacebookInfo();

        // A kept private record was repaired at the launch. Once more, and a level that is running would count as abandoned.
        if (keepsProgress) Me.VerifyData();
        else data.VerifyData(verifyGeneralData: true);
        Hub.PushAllLocalDataToCloud();
    }

    public async Task CreatePlayerID()
    {
        VXDebug.Log("Create player ID");
        if (!GameManager.NetworkAvailable || !Hub.IsDocumentRefInited) return;

        var profile = Hub.MyUserGeneral;
        for (var tries = 1; tries <= MaxPlayerIDTries; tries++)
        {
            var candidate = GeneratePlayerID();
            var holders = await Hub.UsersGeneralCollection.Where(FirestoreConst.PlayerIDField, Is.EqualTo, candidate).GetAsync();

            // A pull or another repair may have brought an id meanwhile.
            if (Me.UserID != profile.Id || !string.IsNullOrEmpty(Me.PlayerID)) return;
            if (holders.Count > 0) continue;

            // Taken before the write, so that no push in between carries the profile without it.
            Me.PlayerID = Gm.data.privateData.PlayerID = candidate;
            VXDebug.Log($"Create playerID succeed with try times: {tries}, ID generated: {candidate}", VxColor.Green);
            await profile.UpdateAsync((FirestoreConst.PlayerIDField, candidate));
            return;
        }
        VXDebug.Log("Failed to create playerID", VxColor.Red);
    }

    /// <returns>Whether the profile now has a country. It is not pushed.</returns>
    public async Task<bool> DetectCountry()
    {
        try
        {
            var country = await GeoLocation.AskAsync();
            (Me.CountryCode, Me.CountryName) = country;
        }
        catch (FormatException fault)
        {
            (Me.CountryCode, Me.CountryName) = ("", GeoLocation.UnknownCountry);
            Log.Warning($"Can't parse location json data: {fault.Message}");
            return false;
        }
        catch (CloudException)
        {
            Log.Warning(GeoLocation.NetworkFailure);
            return false;
        }
        VXDebug.Log("Init country data succeed");
        return true;
    }

    public void CreateRandomName() => Me.UserName = Utils.GetRandomName();

    private static void AddCredentialMap(string providerID)
    {
        if (providerID == "") return;

        Gm.data.user.doneAddCredential = true;
        Gm.UpdateCurrentSignInMethod(providerID);
        Gm.data.privateData.ProviderMap.TryAdd(providerID, 0);
        if (providerID == ProviderID.Facebook) AuthManager.Instance.FacebookAuth.TryAddFriendsFromFB();
    }

    private static void CheckInitFacebookInfo()
    {
        var facebook = AuthManager.Instance.FacebookAuth;
        Me.FacebookUserID = facebook.FbUserID;
        if (facebook.IsInitializedFbInfo) Gm.data.privateData.FbName = facebook.FbUserName;
    }

    // Not from the rules' generator: how often this draws depends on the network.
    private static string GeneratePlayerID() =>
        new(Rng.Cosmetic.GetItems(PlayerIDCharacters.AsSpan(), FirestoreConst.PlayerIDCharacterNumber));
}
