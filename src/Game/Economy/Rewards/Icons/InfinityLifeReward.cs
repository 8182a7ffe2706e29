/*
 * Extends the moment until which lives are unlimited, then raises the event for it.
 */
namespace Boltwick.Game.Economy;

/// <summary>Seconds of unlimited lives, added to any that are still running.</summary>
public sealed class InfinityLifeReward(RewardProperties parts) : Reward(parts)
{
    public override RewardType RewardType => RewardType.InfinityLife;

    protected override Sound? ClaimSound => Cfg.audioCfg.GetSfx(Sfx.ClaimRewardLife);

    protected override void AddResource()
    {
        var (player, now) = (Gm.data.privateData, TimerUtils.UtcNow);
        // Counts from the later of the old end and now: 1800 s on top of 10 minutes left gives 40
        // minutes, and an end long past gives 30.
        player.InfiniteLivesUntil = (player.InfiniteLivesUntil > now ? player.InfiniteLivesUntil : now).AddSeconds(rewardValue);
        Evm.OnAddInfinityLife.Raise();
    }

    protected override void UpdateText() => ShowValue(Utils.ToTimeFormat(rewardValue, hideZero: true));
}
