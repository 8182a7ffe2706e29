using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>A product of the pass on a button that shows its price and buys it.</summary>
public sealed class UIPassOffer : VXComponent
{
    private readonly VXButton buttonPurchase;
    private readonly Label textPrice;
    private IapProductName _productID;

    public UIPassOffer(float width = 360) => Content = buttonPurchase = Button(Purchase, Tone.Green, textPrice = Number(), width);

    public void SetProduct(IapProductName productID)
    {
        _productID = productID;
        buttonPurchase.Node.Named($"Buy{productID}");
        textPrice.Text = IAPManager.Instance.GetPriceText(productID);
    }

    public void Purchase() => IAPManager.Instance.BuyProduct(_productID);
}
