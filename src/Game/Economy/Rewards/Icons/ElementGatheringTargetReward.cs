namespace Boltwick.Game.Economy;

/// <summary>Items for the week's gathering track. Only the home screen can take them.</summary>
public sealed class ElementGatheringTargetReward(RewardProperties parts) : Reward(parts)
{
    public override RewardType RewardType => RewardType.ElementGatheringTarget;

    protected override Sound? ClaimSound => Sounds.Events.ClaimTarget;

    protected override void AddResource()
    {
    }

    protected override void UpdateText() => ShowValue(rewardValue.ToFormatString());
}
