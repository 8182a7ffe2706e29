/*
 * Adds its value to the season's pass as experience when a base class claim calls AddResource, and
 * ignores what AddExp gives back.
 */
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Economy;

/// <summary>Experience for the season pass.</summary>
public sealed class BattlePassReward(RewardProperties parts) : Reward(parts)
{
    public override RewardType RewardType => RewardType.BattlePass;

    protected override void AddResource() => BattlePassData.Season.AddExp(rewardValue, out _);

    protected override void UpdateText() => ShowValue($"{rewardValue}");
}
