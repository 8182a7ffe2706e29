using System.Diagnostics.CodeAnalysis;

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

    public bool CheckGuildMember([NotNullWhen(true)] out string? guildID)
    {
        guildID = GuildID;
        return !string.IsNullOrEmpty(guildID);
    }

    public bool CheckCurrentUser(string userID) => userID == UserID;
}
