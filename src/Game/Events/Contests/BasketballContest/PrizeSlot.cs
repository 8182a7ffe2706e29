/*
 * Holds at most one prize, a reward or a chest, and replaces it on each Show, so one slot can be
 * reused for prize after prize.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>Shows a prize, whether that is one reward or a chest.</summary>
public sealed class PrizeSlot : Component
{
    private readonly float rewardSize, chestSize;

    public PrizeSlot(float rewardSize, float chestSize)
    {
        (this.rewardSize, this.chestSize) = (rewardSize, chestSize);
        Content = new Node().Sized(rewardSize);
    }

    public Reward? Icon { get; private set; }
    public RewardChest? Chest { get; private set; }

    /// <summary>Null shows nothing.</summary>
    public PrizeSlot Show(BasketballContestRankReward? prize)
    {
        Node.DestroyChildren();
        // An animation on the old prize's slot could otherwise go on scaling the new one.
        Node.StopTweens(Channels.Scale);
        Node.UniformScale = 1;
        // The wanted size over the prefab's side gives the scale: a side of 200 shown at 100 would
        // be scaled by 0.5. Null matches neither pattern, so both properties become null.
        Chest = prize is { isChest: true } ? prize.rewardChest.SpawnChest(Node, chestSize / UIChest.Side) : null;
        Icon = prize is { isChest: false } ? prize.reward.SpawnReward(Node, rewardSize / Reward.Side) : null;
        return this;
    }
}
