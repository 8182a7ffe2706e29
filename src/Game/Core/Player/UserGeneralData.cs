using Boltwick.Game.Events.Climb;

namespace Boltwick.Game.Core;

/// <summary>
/// The public record: what other players see of this one, and the type in which they are read in turn. A cloud pull
/// replaces the live one, so never keep a reference to it.
/// </summary>
public sealed partial class UserGeneralData
{
    /// <summary>The account's id and the key of the player's cloud documents.</summary>
    public string? UserID { get; set; }

    public string UserName { get; set; } = "";

    /// <summary>The short id that players give each other.</summary>
    public string? PlayerID { get; set; }

    /// <summary>Stamped on each push. Of the local and the cloud copy, the later one wins.</summary>
    public DateTime LastTimeUpdate { get; set; } = Device.UtcNow;

    public string? FacebookUserID { get; set; }
    public int HelpsMake { get; set; }
    public int HelpsReceive { get; set; }
    public int CityCompleted { get; set; }
    public int ScrewCollected { get; set; }

    /// <summary>The next regular level to play.</summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            AnalyticManager.ReportIfLive(this, UserProperties.LevelReach, value);
        }
    } = 1;

    public LevelAttemptData LevelAttemptData { get; set; } = new();
    public ProfileAvatarData ProfileAvatarData { get; set; } = new();
    public int ProfileThemeID { get; set; }
    public string? CountryCode { get; set; }
    public string? CountryName { get; set; }
    public string? GuildID { get; set; }
    public string? GuildName { get; set; }
    public int GuildBadge { get; set; }
    public CloudChasersProgressData CloudChasersProgressData { get; set; } = new();
}
