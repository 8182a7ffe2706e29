using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>A stop on the gathering track, which pays one reward or a chest.</summary>
public sealed class ElementGatheringNode : ICheckedConfig
{
    /// <summary>Items needed beyond the node before.</summary>
    [AtLeast(1)]
    public required int require;

    public bool isChest;
    public RewardConfig reward = new(RewardType.Coin, 0);
    public RewardChestConfig rewardChest = new();

    public List<RewardConfig> GetReward() => isChest ? rewardChest.rewards : [reward];

    void ICheckedConfig.Check(ConfigCheck check)
    {
        if (isChest) check.Expect(rewardChest.rewards.Count > 0, nameof(rewardChest), "a chest with something in it");
        else check.Expect(reward.value > 0, nameof(reward), "a reward");
        foreach (var prize in GetReward())
        {
            check.Expect(!IsEventCollectible(prize.rewardType), nameof(reward), "a reward that is not an event's collectible");
        }
    }

    private static bool IsEventCollectible(RewardType kind) => kind is RewardType.Basketball or RewardType.ElementGatheringTarget
        or RewardType.TeamBattleCoin or RewardType.BattlePass or RewardType.SkywardCollab;
}
