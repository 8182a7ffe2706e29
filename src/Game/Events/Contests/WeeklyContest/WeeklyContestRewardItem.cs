/*
 * Holds one set of rewards, with at least one entry.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

public sealed class WeeklyContestRewardItem
{
    [AtLeast(1)]
    public required List<RewardConfig> rewards;
}
