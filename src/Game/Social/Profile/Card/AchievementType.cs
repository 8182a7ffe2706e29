/*
 * Keys the counter cards that ProfileAchievement builds and fills.
 */
namespace Boltwick.Game.Social;

public enum AchievementType
{
    FirstTryWin = 0,
    CityCompleted = 1,
    ScrewsCollected = 2,
    HelpMade = 3,
    HelpReceived = 4,
}
