namespace Boltwick.Game.Economy;

/// <summary>A card that shows a product with the store's price, and buys it with one tap.</summary>
public sealed partial class VXIapPack : VXComponent
{
    /// <summary>A purchase that was started here has been applied. By then the card may be long out of sight.</summary>
    public readonly Signal onProductBought = new();

    private readonly IapProduct product;
    private readonly VXButton button;

    private VXIapPack(IapProductName id, Func<Action, VXButton> makeButton, Func<IapProduct, VXButton, IElement> look)
    {
        product = Cfg.iapConfig.GetProduct(id) ?? throw new ArgumentException($"{id} is not a product.");
        Content = look(product, button = makeButton(Buy)).Named(id.ToString());
        onProductBought.Add(Celebrate);
    }

    public IapProductName ProductId => product.id;

    public Phrase Title => product.title;

    /// <summary>Asks the store again, which may have answered since.</summary>
    public void ShowPrice()
    {
        button.Interactable = IAPManager.Instance.GetProductMetadata(ProductId) != null;
        button.Label.Text = IAPManager.Instance.GetPriceText(ProductId);
        Node.Find<IapPackSale>()?.ShowPrice();
    }

    /// <summary>Adds to <see cref="onProductBought"/> what follows once the player has seen the rewards.</summary>
    public VXIapPack AfterPurchase(Action action)
    {
        onProductBought.Add(() => PopupPurchaseSucceed.WhenSeen(action));
        return this;
    }

    protected override void OnEnable() => ShowPrice();

    private void Buy()
    {
        IAPManager.Instance.BuyProduct(ProductId, onProductBought.Raise);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonIAP, ProductId.ToString(), product.GetProductId());
    }

    private void Celebrate()
    {
        if (IsRunning) button.Sparkle();
    }
}
