/*
 * Granting feeds one value to two places, the guild's battle points and the
 * CollectibleBiddingFrenzy daily quest, so a doubled reward counts double in both.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Economy;

/// <summary>Battle points for the player's guild.</summary>
public sealed class TeamBattleCoinReward(RewardProperties parts) : Reward(parts)
{
    public override RewardType RewardType => RewardType.TeamBattleCoin;

    protected override void AddResource()
    {
        FirestoreManager.Instance.Guild.UpdateGuildBattlePoint(rewardValue);
        DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.CollectibleBiddingFrenzy, rewardValue);
    }

    protected override void UpdateText() => ShowValue($"{rewardValue}");
}
