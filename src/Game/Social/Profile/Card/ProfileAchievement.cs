/*
 * Shows a player's counters as cards kept in a map by achievement type. The constructor lays the
 * cards out in rows, and Initialize copies the numbers from a player's record into them, so it can
 * be called again for another record.
 */
namespace Boltwick.Game.Social;

/// <summary>The five counters of a profile.</summary>
public sealed class ProfileAchievement : Component
{
    private readonly Dictionary<AchievementType, AchievementItemUI> achievementMap = new()
    {
        [AchievementType.FirstTryWin] = new(Art.Icons.Star, Strings.Profile.FirstTryWins),
        [AchievementType.CityCompleted] = new(Art.Icons.Map, Strings.Profile.CitiesCompleted),
        [AchievementType.ScrewsCollected] = new(Art.Icons.Wrench, Strings.Profile.ScrewsCollected),
        [AchievementType.HelpMade] = new(Art.Icons.Heart, Strings.Profile.HelpsMade),
        [AchievementType.HelpReceived] = new(Art.Icons.Gift, Strings.Profile.HelpsReceived),
    };

    /// <summary>
    /// Five cards in chunks of three give a row of three and a row of two, in the order in which
    /// the map lists them.
    /// </summary>
    public ProfileAchievement() => Content = Column(achievementMap.Values.Chunk(3).Select(line => Row(line)))
        .Spaced(18).Padded(20).Wide(DialogWidth).On(Well());

    /// <summary>
    /// Each type used here needs an entry in the map, or the lookup throws.
    /// </summary>
    public void Initialize(UserGeneralData data)
    {
        achievementMap[AchievementType.FirstTryWin].Init(data.LevelAttemptData.FirstTryWin);
        achievementMap[AchievementType.CityCompleted].Init(data.CityCompleted);
        achievementMap[AchievementType.ScrewsCollected].Init(data.ScrewCollected);
        achievementMap[AchievementType.HelpMade].Init(data.HelpsMake);
        achievementMap[AchievementType.HelpReceived].Init(data.HelpsReceive);
    }
}
