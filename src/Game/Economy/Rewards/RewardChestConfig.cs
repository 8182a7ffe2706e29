namespace Boltwick.Game.Economy;

public sealed class RewardChestConfig
{
    public RewardChestType chestType;
    public List<RewardConfig> rewards = [];
}
