/*
 * Keeps what a contest remembers of a participant: the looks to show and the levels that the score
 * is worked out from. An entry is made from a profile, and a rival's is then given a head start by
 * ApplyFakeInit; later fetches update the looks and LastCheckLevel.
 */
namespace Boltwick.Game.Events.Contests;

public sealed class WeeklyContestUser
{
    internal const int HighestLevel = 99999;

    private const int MostLevelsADay = 6;
    private const int PercentWithoutExtra = 60;

    /// <summary>The level from which the gain is counted.</summary>
    public int InitLevel { get; set; }

    public string? UserName { get; set; }
    public string? UserID { get; set; }
    /// <summary>
    /// A rival's score is this less InitLevel; the player's own score uses the live level instead.
    /// </summary>
    public int LastCheckLevel { get; set; }
    public string? GuildName { get; set; }
    public string? GuildID { get; set; }
    public ProfileAvatarData? ProfileAvatarData { get; set; }

    public static WeeklyContestUser FromUserGeneralToWeeklyContestUser(UserGeneralData profile)
    {
        // Counting starts no lower than the unlock level. With an unlock level of 5, a profile at
        // level 3 scores 0 until it passes 5.
        var unlockLevel = ConfigManager.Instance.gameCfg.onboardingConfig.GetOnboardingUnlockLevel(OnboardingType.WeeklyContest);
        var user = new WeeklyContestUser
        {
            UserID = profile.UserID,
            InitLevel = Math.Max(profile.Level, unlockLevel),
            LastCheckLevel = profile.Level,
        };
        user.TakeLooksFrom(profile);
        return user;
    }

    /// <summary>A head start, as if this rival had been playing since Monday.</summary>
    public void ApplyFakeInit()
    {
        var days = WeeklyContestData.DaysSinceMonday(TimerUtils.UtcToday);
        // In 60 of 100 cases there is no extra; otherwise it is 0 to 6 levels.
        var extra = Rng.Generator.Next(100) < PercentWithoutExtra ? 0 : DrawLevels();
        // Lowering the start raises the score and leaves the shown level alone. Two days at 4
        // levels plus 3 extra take InitLevel from 50 to 39, a score of 11.
        InitLevel = Math.Clamp(InitLevel - (days * DrawLevels() + extra), 0, HighestLevel);
    }

    /// <summary>Everything that a row shows but the score.</summary>
    public void TakeLooksFrom(UserGeneralData profile) => (UserName, GuildName, GuildID, ProfileAvatarData) =
        (profile.UserName, profile.GuildName, profile.GuildID, profile.ProfileAvatarData);

    /// <summary>
    /// The upper bound of Next is exclusive, so the draw is 0 to 6.
    /// </summary>
    private static int DrawLevels() => Rng.Generator.Next(MostLevelsADay + 1);
}
