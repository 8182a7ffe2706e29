using Boltwick.Game.Events.Contests;
using Boltwick.Game.Home;

namespace Boltwick.Game.Economy;

/// <summary>Items for the week's gathering track. Only the home screen can take them.</summary>
public sealed class ElementGatheringTargetReward(RewardProperties parts) : Reward(parts)
{
    public override RewardType RewardType => RewardType.ElementGatheringTarget;

    protected override Sound? ClaimSound => Sounds.Events.ClaimTarget;

    protected override void AddResource() => HomeTab.Instance?.ButtonOf<ElementGatheringButton>().CollectTarget(rewardValue);

    protected override void UpdateText() => ShowValue(rewardValue.ToFormatString());
}
