namespace Boltwick.Game.Backend;

public sealed class GuildMemberData
{
    public string MemberName { get; set; } = "";
    public ProfileAvatarData ProfileAvatarData { get; set; } = new();
    public int ProfileThemeID { get; set; }
    public int Level { get; set; }

    /// <summary>Lives given to guild mates.</summary>
    public int HelpsCount { get; set; }

    public bool IsLeader { get; set; }

    /// <summary>When the member joined, or last brought in points.</summary>
    public DateTime LastTimeUpdateInfo { get; set; } = TimerUtils.UtcNow;

    /// <summary>The entry of someone who has just joined.</summary>
    public static GuildMemberData Of(UserGeneralData player) => new GuildMemberData().Showing(player);

    public static void UpdateLocalUserGuildMemberData(GuildMemberData localUserGuildMemberData) =>
        localUserGuildMemberData.Showing(GameManager.Instance.data.generalData);

    private GuildMemberData Showing(UserGeneralData player)
    {
        (MemberName, Level) = (player.UserName, player.Level);
        (ProfileAvatarData, ProfileThemeID) = (player.ProfileAvatarData, player.ProfileThemeID);
        return this;
    }
}
