/*
 * Turns a player's profile into a ranking row, for a country's first list and for the friends'
 * ranking alike. Both go through Of, so a new field has to be filled only there.
 */
namespace Boltwick.Game.Backend;

/// <summary>One player in a ranking.</summary>
public sealed class LeaderboardItemData
{
    public string? UserID { get; set; }
    public string UserName { get; set; } = "";
    public int Level { get; set; }
    public string? GuildName { get; set; }
    public int GuildBadge { get; set; }
    public ProfileAvatarData ProfileAvatarData { get; set; } = new();

    public static LeaderboardItemData GetLocalUserLeaderboardData() => Of(GameManager.Instance.data.generalData);

    /// <summary>
    /// Name and level are those at the call; the row does not follow the profile afterwards.
    /// </summary>
    public static LeaderboardItemData Of(UserGeneralData player) => new()
    {
        UserID = player.UserID,
        UserName = player.UserName,
        Level = player.Level,
        GuildName = player.GuildName,
        GuildBadge = player.GuildBadge,
        ProfileAvatarData = player.ProfileAvatarData,
    };
}
