/*
 * Ranks quests from 0 up without gaps, since the draw compares these numbers with level counts.
 */
namespace Boltwick.Game.Events.Contests;

public enum DailyQuestDifficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
