using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>The prize of one place: one reward, or a chest.</summary>
public sealed class TeamBattleReward : ICheckedConfig
{
    public bool isChest;
    public RewardConfig reward = new(RewardType.Coin, 0);
    public RewardChestConfig rewardChest = new();

    public List<RewardConfig> GetReward() => isChest ? rewardChest.rewards : [reward];

    void ICheckedConfig.Check(ConfigCheck check)
    {
        if (isChest) check.Expect(rewardChest.rewards.Count > 0, nameof(rewardChest), "a chest with something in it");
        else check.Expect(reward.value > 0, nameof(reward), "a reward");
    }
}
