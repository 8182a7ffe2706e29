namespace Boltwick.Game.Economy;

/// <summary>The prize of the small features that go past the reward system: coins, or a gift with nothing in it.</summary>
public sealed class CoinOrGift : VXComponent
{
    private readonly Node coin;
    private readonly Node gift;
    private readonly Label valueLabel;
    private int coins;

    public CoinOrGift() => Content = new Node().Sized(Reward.Side).Holding(
        coin = new Node().Holding(Icon(Art.Rewards.Coins2, 150).At(0, 16), valueLabel = Lettering().At(0, -54)),
        gift = Icon(Art.Icons.Gift, 140).Inactive());

    public void ShowCoins(int value) =>
        (coins, valueLabel.Text, coin.Active, gift.Active) = (value, value.ToFormatString(), true, false);

    public void ShowGift() => (coins, coin.Active, gift.Active) = (0, false, true);

    /// <summary>Leaves saving to the next save.</summary>
    public void Grant()
    {
        if (coin.Active) Gm.AddMoney(coins);
        AudioAssistant.Instance.PlaySfx(coin.Active ? Sounds.Rewards.ClaimCoin : Sounds.Ui.Sparkle);
        this.Sparkle();
    }
}
