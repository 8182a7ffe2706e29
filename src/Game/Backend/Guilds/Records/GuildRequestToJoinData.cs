/*
 * Copies a player's profile into a join request at the moment of asking, so a later change of name
 * or level does not reach it.
 */
namespace Boltwick.Game.Backend;

/// <summary>Someone who has asked to join, as they were then.</summary>
public sealed class GuildRequestToJoinData
{
    public string UserID { get; set; } = "";
    public string UserName { get; set; } = "";
    public ProfileAvatarData ProfileAvatarData { get; set; } = new();
    public int ProfileThemeID { get; set; }
    public int Level { get; set; }

    /// <summary>By the sender's device.</summary>
    public DateTime SentTime { get; set; }

    /// <summary>
    /// A player without a user id gets an empty UserID here, not null.
    /// </summary>
    public static GuildRequestToJoinData By(UserGeneralData player) => new()
    {
        UserID = player.UserID ?? "",
        UserName = player.UserName,
        ProfileAvatarData = player.ProfileAvatarData,
        ProfileThemeID = player.ProfileThemeID,
        Level = player.Level,
        SentTime = Device.UtcNow,
    };
}
