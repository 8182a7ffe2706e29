/*
 * Grants coins through the flying effect if one is running, and otherwise all at once with a save.
 */
namespace Boltwick.Game.Economy;

public sealed class CoinReward(RewardProperties parts) : Reward(parts)
{
    private const int MostForBasicIcon = 50;
    private const int FlyingCoins = 5;
    private const float CoinInterval = 0.05f;

    private MoneyClaimFx? claimFx;

    public override RewardType RewardType => RewardType.Coin;
    public override Tracking.Currency VirtualCurrency => Tracking.Currency.Gold;

    public override void AssignCollector(RewardController controller) => claimFx = controller.MoneyClaimFx;

    protected override void AddResource() => Gm.AddMoney(rewardValue);

    protected override void UpdateText()
    {
        ShowValue($"{rewardValue}");
        // 50 keeps the basic icon; 51 takes the extra one, if the info has it.
        properties.Picture.Art = (rewardValue > MostForBasicIcon ? properties.Info.IconExtra : null) ?? properties.Info.Icon;
    }

    protected override void ClaimRewardInternal(Action? onFinish)
    {
        // The number of flying coins is fixed, so a reward of 3 lands as 0, 0, 0, 0 and 3, and is
        // saved after the last.
        if (claimFx is { IsRunning: true }) claimFx.ClaimMoney(rewardValue, Root, HandOver(onFinish), FlyingCoins, CoinInterval);
        else ClaimRewardNoCollector(onFinish, earnPosition);
    }
}
