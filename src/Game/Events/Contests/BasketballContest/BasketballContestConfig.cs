using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

public sealed class BasketballContestConfig
{
    /// <summary>In UTC. Each has a contest of its own.</summary>
    [AtLeast(1)]
    public required DayOfWeek[] activeDays;

    /// <summary>What a ball is worth at each level of the streak.</summary>
    [AtLeast(BasketballContestData.MaxLevelMultiplier + 1)]
    public required List<int> multiplierIndexList;

    /// <summary>Finishing the track sets the score back to 0, so it must be longer than anyone plays in a day.</summary>
    public required List<BasketballCollectibleRewardMilestone> collectibleRewardMilestones;

    /// <summary>From first place down.</summary>
    public required List<BasketballContestRankReward> rankRewards;

    public Phrase tooltipDescription;

    public static BasketballContestConfig Current => ConfigManager.Instance.gameCfg.basketballContestConfig;

    public bool IsInActiveDays() => activeDays.Contains(TimerUtils.UtcToday.DayOfWeek);

    public bool IsOnboardingTrigger() => IsInActiveDays()
        && ConfigManager.Instance.gameCfg.onboardingConfig.IsOnboardingTriggerFromUnlocked(OnboardingType.BasketballContest);

    /// <summary>Null, with no progress, once every milestone is reached.</summary>
    public BasketballCollectibleRewardMilestone? GetCurrentMilestone(int total, out int progress) =>
        GetMilestoneForIndex(Locate(total, out progress));

    /// <summary>The number of milestones once every one is reached.</summary>
    public int GetCurrentMilestoneIndex(int total) => Locate(total, out _);

    public BasketballCollectibleRewardMilestone? GetMilestoneForIndex(int index) =>
        collectibleRewardMilestones.ElementAtOrDefault(index);

    public BasketballContestRankReward? GetRewardRank(int rankIndex) => rankRewards.ElementAtOrDefault(rankIndex);

    /// <summary>All that one player can win in a day.</summary>
    public List<RewardConfig> GetGrandRewards() => RewardController.CollapseRewardConfigs(
        rankRewards.Take(1).Concat(collectibleRewardMilestones).SelectMany(prize => prize.GetReward()));

    public bool IsComplete(int total) => GetCurrentMilestone(total, out _) == null;

    private int Locate(int total, out int progress)
    {
        progress = total;
        foreach (var (index, milestone) in collectibleRewardMilestones.Index())
        {
            if (progress < milestone.collectible) return index;
            progress -= milestone.collectible;
        }
        progress = 0;
        return collectibleRewardMilestones.Count;
    }
}
