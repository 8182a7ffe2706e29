/*
 * Hands the next tier's prize to a CoinOrGift: an Init method sets what is shown, and ClaimReward
 * grants it.
 */
namespace Boltwick.Game.Economy;

/// <summary>What reaching the next tier brings.</summary>
public sealed class TierReward : VXComponent
{
    private readonly CoinOrGift prize;

    public TierReward() => Content = prize = new CoinOrGift();

    public void InitCoin(int coinValue) => prize.ShowCoins(coinValue);

    public void InitGift() => prize.ShowGift();

    public void ClaimReward() => prize.Grant();
}
