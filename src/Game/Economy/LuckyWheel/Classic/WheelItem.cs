namespace Boltwick.Game.Economy;

/// <summary>A slot of coins or a gift that pays by itself, without the reward system. The gift is empty.</summary>
public sealed class WheelItem : VXComponent
{
    private readonly CoinOrGift prize;

    public WheelItem() => Content = prize = new CoinOrGift();

    public void InitCoin(int value) => prize.ShowCoins(value);

    public void InitGift() => prize.ShowGift();

    public void Claim() => prize.Grant();
}
