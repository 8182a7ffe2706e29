/*
 * Granting passes the current value, doubled or not, to SkywardCollabController; the icon shows it
 * as a bare number, and the claim sound is null.
 */
using Boltwick.Game.Events.Climb;

namespace Boltwick.Game.Economy;

/// <summary>Collectibles of the guild's weekly flight.</summary>
public sealed class SkywardCollabReward(RewardProperties parts) : Reward(parts)
{
    public override RewardType RewardType => RewardType.SkywardCollab;

    protected override Sound? ClaimSound => null;

    protected override void AddResource() => SkywardCollabController.AddCollectible(rewardValue);

    protected override void UpdateText() => ShowValue($"{rewardValue}");
}
