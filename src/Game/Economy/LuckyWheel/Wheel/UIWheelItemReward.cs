namespace Boltwick.Game.Economy;

/// <summary>A slot with a prize on it.</summary>
public sealed class UIWheelItemReward : UIWheelItem
{
    private Reward? _reward;

    /// <summary>Null until <see cref="InitReward"/>.</summary>
    public RewardConfig? RewardConfig { get; private set; }

    public void InitReward(RewardConfig rewardConfig)
    {
        CleanUp();
        RewardConfig = rewardConfig;
        _reward = rewardConfig.SpawnRewardLuckyWheel(container);
    }

    public override void CleanUp()
    {
        _reward?.Node.Destroy();
        _reward = null;
    }
}
