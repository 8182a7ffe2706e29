/*
 * Names the player properties that GameServices reports after analytics has started; renaming one
 * starts a new property.
 */
namespace Boltwick.Game.Services;

/// <summary>The names of what analytics knows about the player.</summary>
public static class UserProperties
{
    public const string LevelReach = "level_reach";
    public const string InstallVersion = "install_version";
    public const string DaysPlaying = "days_playing";
    public const string Gold = "gold";
    public const string BuildToken = "build_token";
    /// <summary>
    /// Both averages divide by whole days since the first play, and are 0 during the first day.
    /// </summary>
    public const string AvgSessionPerDay = "avg_session_per_day";
    public const string AvgLevelPerDay = "avg_level_per_day";
    public const string WatchedRewardAds = "watched_reward_ads";
    public const string InstallId = "install_id";
    public const string UserType = "user_type";
}
