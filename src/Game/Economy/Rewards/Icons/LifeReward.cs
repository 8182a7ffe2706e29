/*
 * Adds lives through the base class's claims, with the life sound in place of the default; a
 * single life shows no number.
 */
namespace Boltwick.Game.Economy;

public sealed class LifeReward(RewardProperties parts) : Reward(parts)
{
    public override RewardType RewardType => RewardType.Life;

    protected override Sound? ClaimSound => Cfg.audioCfg.GetSfx(Sfx.ClaimRewardLife);

    protected override void AddResource() => Gm.AddLives(rewardValue);

    protected override void UpdateText() => ShowValue($"{rewardValue}", rewardValue > 1);
}
