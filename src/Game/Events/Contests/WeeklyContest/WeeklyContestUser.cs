namespace Boltwick.Game.Events.Contests;

public sealed class WeeklyContestUser
{
    /// <summary>The level from which the gain is counted.</summary>
    public int InitLevel { get; set; }

    public string? UserName { get; set; }
    public string? UserID { get; set; }
    public int LastCheckLevel { get; set; }
    public string? GuildName { get; set; }
    public string? GuildID { get; set; }
    public ProfileAvatarData? ProfileAvatarData { get; set; }
}
