namespace Boltwick.Game.Economy;

/// <summary>Experience for the season pass.</summary>
public sealed class BattlePassReward(RewardProperties parts) : Reward(parts)
{
    public override RewardType RewardType => RewardType.BattlePass;

    protected override void AddResource()
    {
    }

    protected override void UpdateText() => ShowValue($"{rewardValue}");
}
