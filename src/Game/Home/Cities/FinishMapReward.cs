using Boltwick.Game.Economy;

namespace Boltwick.Game.Home;

/// <summary>A chest for finishing a city. The cities have milestones in its place.</summary>
public sealed class FinishMapReward
{
    public required RewardChestConfig rewardChest;

    public List<RewardConfig> GetReward() => rewardChest.rewards;
}
