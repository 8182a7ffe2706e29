using System.Diagnostics.CodeAnalysis;
using Boltwick.Cloud.Wire;
using Boltwick.Game.Backend;

namespace Boltwick.Game.Core;

partial class UserGeneralData
{
    private const int FirstNameNumber = 100000;
    private const int EndNameNumber = 999999;

    /// <summary>Past any level that a player could have reached; a save beyond it was damaged.</summary>
    private const int MostLevels = 50_000;

    private static UserPrivateData LivePrivateData => GameManager.Instance.data.privateData;

    private static FirestoreManager Hub => FirestoreManager.Instance;

    /// <summary>Only for the live record; other players' are never repaired.</summary>
    public void VerifyData()
    {
        if (Level is < 1 or > MostLevels)
        {
            Log.Warning($"The save's level {Level} cannot be right, so the player goes on at level {Math.Clamp(Level, 1, MostLevels)}.");
            Level = Math.Clamp(Level, 1, MostLevels);
        }
        if (string.IsNullOrEmpty(UserName)) UserName = $"Player_{Rng.Range(FirstNameNumber, EndNameNumber)}";
        if (string.IsNullOrEmpty(CountryCode)) RefetchCountry();
        if (string.IsNullOrEmpty(PlayerID)) Hub.DataInit.CreatePlayerID().Forget();
        VerifyAchievementData();
    }

    public void RefetchCountry() => RefetchCountryAsync().Forget();

    /// <summary>Sets the live record's country, whichever record that is when the answer comes.</summary>
    public async Task RefetchCountryAsync()
    {
        if (!GameManager.NetworkAvailable || !await Hub.DataInit.DetectCountry()) return;

        VXDebug.Log("Verify data - fetch country done!");
        Hub.PushUserGeneralData();
        Hub.Leaderboard.CheckCreateCountryLeaderboardDocument();
    }

    public void VerifyAchievementData() => CityCompleted = LivePrivateData.MapDoneMap.Values.Count(done => done);

    /// <summary>Takes a sign-in account's name, unless the player already has a chosen one.</summary>
    public void InitDisplayName(string? name)
    {
        if (string.IsNullOrEmpty(name) || LivePrivateData.DoneInitName) return;

        UserName = name;
        LivePrivateData.DoneInitName = true;
    }

    /// <summary>Switches the avatar to a sign-in provider's photo, if the account has one.</summary>
    /// <returns>Whether the photo's address is new, so that the cloud's copy is out of date.</returns>
    public bool UpdateProviderAvatarUriMap(string providerID, IEnumerable<ProviderRecord>? providersData, bool needPushData = false)
    {
        if (providersData == null) VXDebug.Log("Providers data is null");
        var photo = providersData?.FirstOrDefault(provider => provider.ProviderId == providerID)?.PhotoUrl;
        if (photo == null) return false;

        ProfileAvatarData.AvatarID = ProfileAvatarData.ProviderPhoto;
        var address = providerID == Realms.Facebook ? photo + "?type=normal" : photo;
        if (ProfileAvatarData.ProviderAvatarUriMap.GetValueOrDefault(providerID) == address) return false;

        ProfileAvatarData.ProviderAvatarUriMap[providerID] = address;
        if (needPushData) Hub.PushUserGeneralData();
        return true;
    }

    public bool CheckGuildMember([NotNullWhen(true)] out string? guildID)
    {
        guildID = GuildID;
        return !string.IsNullOrEmpty(guildID);
    }

    public bool CheckCurrentUser(string userID) => userID == UserID;
}
