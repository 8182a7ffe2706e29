namespace Boltwick.Game.Economy;

/// <summary>A prize that is either one reward or a chest, as a place in a ranking or a stop on a track pays.</summary>
public abstract class PrizeConfig : ICheckedConfig
{
    public bool isChest;
    public RewardConfig reward = new(RewardType.Coin, 0);
    public RewardChestConfig rewardChest = new();

    public List<RewardConfig> GetReward() => isChest ? rewardChest.rewards : [reward];

    public virtual void Check(ConfigCheck check)
    {
        if (isChest) check.Expect(rewardChest.rewards.Count > 0, nameof(rewardChest), "a chest with something in it");
        else check.Expect(reward.value > 0, nameof(reward), "a reward");
    }
}
