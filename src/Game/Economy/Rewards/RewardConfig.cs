namespace Boltwick.Game.Economy;

public sealed class RewardConfig
{
    public RewardType rewardType;

    [AtLeast(1)]
    public int value;

    public RewardConfig()
    {
    }

    public RewardConfig(RewardType rewardType, int value)
    {
        this.rewardType = rewardType;
        this.value = value;
    }
}
