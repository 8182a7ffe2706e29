using System.Diagnostics.CodeAnalysis;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Core;

partial class UserGeneralData
{
    private const int FirstNameNumber = 100000;
    private const int EndNameNumber = 999999;

    private static UserPrivateData LivePrivateData => GameManager.Instance.data.privateData;

    /// <summary>Only for the live record; other players' are never repaired.</summary>
    public void VerifyData()
    {
        if (string.IsNullOrEmpty(UserName)) UserName = $"Player_{Rng.Range(FirstNameNumber, EndNameNumber)}";
        VerifyAchievementData();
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
    public bool UpdateProviderAvatarUriMap(string providerID, IEnumerable<ProviderRecord>? providersData)
    {
        if (providersData == null) VXDebug.Log("Providers data is null");
        var photo = providersData?.FirstOrDefault(provider => provider.ProviderId == providerID)?.PhotoUrl;
        if (photo == null) return false;

        ProfileAvatarData.AvatarID = ProfileAvatarData.ProviderPhoto;
        var address = providerID == Realms.Facebook ? photo + "?type=normal" : photo;
        if (ProfileAvatarData.ProviderAvatarUriMap.GetValueOrDefault(providerID) == address) return false;

        ProfileAvatarData.ProviderAvatarUriMap[providerID] = address;
        return true;
    }

    public bool CheckGuildMember([NotNullWhen(true)] out string? guildID)
    {
        guildID = GuildID;
        return !string.IsNullOrEmpty(guildID);
    }

    public bool CheckCurrentUser(string userID) => userID == UserID;
}
