namespace Boltwick.Game.Economy;

/// <summary>The coin counter.</summary>
public sealed class MoneyTween : CurrencyCounter
{
    /// <param name="opensShop">False for a counter that only shows, such as the shop's own.</param>
    public MoneyTween(float width = 260, bool opensShop = true) : base(Art.Icons.Coin, width) =>
        Button.Named("Coins").Node.BlocksInput = opensShop;

    protected override int Total => Gm.data.privateData.Gold;
    protected override Signal<bool> Changed => Evm.OnMoneyChange;

    public void OpenShop() => PopupShop.Show();

    protected override void OnTap() => OpenShop();
}
