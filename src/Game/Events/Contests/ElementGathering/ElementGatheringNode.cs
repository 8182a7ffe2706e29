using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>A stop on the gathering track, which pays one reward or a chest.</summary>
public sealed class ElementGatheringNode : PrizeConfig
{
    /// <summary>Items needed beyond the node before.</summary>
    [AtLeast(1)]
    public required int require;

    public override void Check(ConfigCheck check)
    {
        base.Check(check);
        foreach (var prize in GetReward())
        {
            check.Expect(!IsEventCollectible(prize.rewardType), nameof(reward), "a reward that is not an event's collectible");
        }
    }

    private static bool IsEventCollectible(RewardType kind) => kind is RewardType.Basketball or RewardType.ElementGatheringTarget
        or RewardType.TeamBattleCoin or RewardType.BattlePass or RewardType.SkywardCollab;
}
