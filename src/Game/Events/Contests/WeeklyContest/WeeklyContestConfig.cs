/*
 * Holds the rewards of the podium and looks them up by place, counted from zero.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>What the podium pays.</summary>
public sealed class WeeklyContestConfig : ICheckedConfig
{
    public const int PodiumPlaces = 3;

    /// <summary>First place first.</summary>
    public required List<WeeklyContestRewardItem> rewardsForTop;

    /// <summary>
    /// Null for a negative index or one past the list: with three entries, index 2 is third place
    /// and index 3 gets nothing.
    /// </summary>
    public List<RewardConfig>? GetRewardListByRank(int rankIndex) => rewardsForTop.ElementAtOrDefault(rankIndex)?.rewards;

    void ICheckedConfig.Check(ConfigCheck check) =>
        check.Expect(rewardsForTop.Count == PodiumPlaces, nameof(rewardsForTop), "one entry for each place on the podium");
}
