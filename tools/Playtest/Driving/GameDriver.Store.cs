using Boltwick.Game.Economy;

namespace Boltwick.Playtest.Driving;

partial class GameDriver
{
    /// <summary>Presses Buy on the store's sheet, once a price was tapped.</summary>
    public void Pay()
    {
        Wait(0.4f);
        Tap("StoreSheet/ConfirmPurchase");
        Wait(0.4f);
    }

    /// <summary>Buys a product without going to its card.</summary>
    public void Buy(IapProductName product, Action? onProductBought = null)
    {
        IAPManager.Instance.BuyProduct(product, onProductBought);
        Pay();
    }
}
