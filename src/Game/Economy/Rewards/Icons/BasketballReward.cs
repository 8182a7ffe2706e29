/*
 * Grants contest collectibles times the contest's multiplier, while the daily quest counts the
 * plain value.
 */
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Economy;

/// <summary>Collectibles of the basketball contest.</summary>
public sealed class BasketballReward(RewardProperties parts) : Reward(parts)
{
    public override RewardType RewardType => RewardType.Basketball;

    /// <summary>
    /// Read afresh at each use, so the multiplier at claim time decides: a value of 5 at 2 claims
    /// 10.
    /// </summary>
    private int Multiplied => rewardValue * BasketballContestData.Current.GetMultiplier();

    protected override void AddResource()
    {
        BasketballContestManager.Instance.ClaimCollectible(Multiplied);
        DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.CollectibleContractWar, rewardValue);
    }

    protected override void UpdateText() => ShowValue($"{Multiplied}");
}
