/*
 * Connects the game to the store and starts purchases. OnStart lists the catalogue and runs
 * Initialize, which keeps asking until OnInitialized hands over the controller; until then prices
 * are unknown and purchases are refused. BuyProduct only files a callback and starts the purchase,
 * and the goods are granted when the store calls ProcessPurchase. The controller is static and
 * shared by all queries, while callbacks belong to the instance and wait under their store product
 * id.
 */
using System.Globalization;

namespace Boltwick.Game.Economy;

/// <summary>The one way to the store: it knows the prices, starts purchases, and turns what was paid for into rewards.</summary>
public sealed partial class IAPManager : VXSingleton<IAPManager>, IStoreListener
{
    /// <summary>Stands for a price that the store has not told.</summary>
    public const string UnknownPrice = "...";

    /// <summary>
    /// In seconds, between two attempts to start the store.
    /// </summary>
    private const float RetryTime = 10;

    /// <summary>
    /// Null until OnInitialized. Being static it outlives an instance, and OnStart then has nothing
    /// left to do.
    /// </summary>
    private static IStoreController? storeController;

    /// <summary>By store product id, so that a late delivery never runs another product's callback.</summary>
    private readonly Dictionary<string, Action?> purchaseCallbacks = [];

    public static Dictionary<string, ProductType> AllProducts { get; } = [];

    public static bool IsInitialized() => storeController != null;

    /// <param name="onProductBought">
    /// Runs once the purchase is applied and saved, which may be long after. A restart loses it, so it must grant nothing.
    /// </param>
    public void BuyProduct(IapProductName id, Action? onProductBought = null)
    {
        if (!GameManager.NetworkAvailable)
        {
            PopupNoInternet.Show();
            return;
        }
        // A product that the catalogue lacks ends the call without a message.
        if (Cfg.iapConfig.GetProduct(id)?.GetProductId() is not { } productId) return;
        if (storeController == null)
        {
            VXDebug.Log("IAP >BuyProductID FAILED. Not initialized.");
            return;
        }

        // Filed before the purchase starts, so that even an immediate delivery finds it. A null
        // replaces an older callback too, which keeps that one from running for this purchase.
        purchaseCallbacks[productId] = onProductBought;
        if (storeController.Find(productId) != null)
        {
            VXDebug.Log($"IAP >Purchasing product asychronously: '{productId}'");
            storeController.InitiatePurchase(productId);
        }
        else
        {
            VXDebug.Log(
                "IAP >BuyProductID: FAILED. Not purchasing product, either is not found or is not available for purchase");
        }
        // Counts the attempt, even when the store did not find the product. The early returns
        // above are not counted.
        AnalyticManager.TrackTryBuyIap(productId);
    }

    /// <summary>
    /// Null while the store is not ready, and for a product unknown to the catalogue or the store.
    /// The price texts rely on this to fall back to UnknownPrice.
    /// </summary>
    public ProductMetadata? GetProductMetadata(IapProductName id) =>
        Cfg.iapConfig.GetProduct(id) is { } product ? storeController?.Find(product.GetProductId()) : null;

    /// <summary>As the currency writes it: "$1.99".</summary>
    public string GetPriceText(IapProductName id) => GetProductMetadata(id) is { } metadata
        ? Utils.ToPriceString(metadata.LocalizedPrice, metadata.IsoCurrencyCode)
        : UnknownPrice;

    /// <summary>With the currency's code: "1,234.50 USD".</summary>
    public string GetLocalizedPrice(IapProductName id, out ProductMetadata? metadata) =>
        (metadata = GetProductMetadata(id)) == null
            ? UnknownPrice
            : string.Create(CultureInfo.InvariantCulture, $"{(float)metadata.LocalizedPrice:N2} {metadata.IsoCurrencyCode}");

    /// <summary>In the store's own words.</summary>
    public string? GetLocalizedPrice(string productId) => storeController?.Find(productId)?.LocalizedPriceString;

    public void RestorePurchases()
    {
        // The pattern also fails on a null controller, so the log has to tell the two cases apart.
        if (storeController is not { CanRestore: true })
        {
            VXDebug.Log(IsInitialized()
                ? $"IAP >RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion.Platform}"
                : "IAP >RestorePurchases FAIL. Not initialized.");
            return;
        }
        VXDebug.Log("IAP >RestorePurchases started ...");
        storeController.RestoreTransactions(result => VXDebug.Log(
            $"IAP >RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
    }

    public void OnInitialized(IStoreController controller)
    {
        VXDebug.Log("IAP >Initialized Success!");
        // Ends the loop in Initialize at its next check.
        storeController = controller;
    }

    /// <summary>
    /// Only logs, because Initialize goes on asking for as long as there is no controller.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason) =>
        VXDebug.Log($"IAP >OnInitializeFailed InitializationFailureReason:{reason}");

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        PopupNotification.Show(Strings.Store.Failed.Format(reason));
        VXDebug.Log($"IAP >OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");
        // The player sees the notice for every reason, but only a cancelled purchase is tracked.
        if (reason == PurchaseFailureReason.UserCancelled) AnalyticManager.TrackCancelBuyIap(productId);
    }

    /// <summary>
    /// Also releases the deliveries that wait in ProcessAfterLaunch.
    /// </summary>
    protected override void OnEnable() => Listen(Evm.OnFinishLoadScene, () => hasLaunched = true);

    protected override void OnStart()
    {
        if (IsInitialized()) return;
        // The dictionary is static, and Add throws on a key that it already holds, so entries of
        // an earlier start must go first.
        AllProducts.Clear();
        foreach (var product in Cfg.iapConfig.products) AllProducts.Add(product.GetProductId(), product.productType);
        Run(Initialize());
    }

    private IEnumerator<Wait> Initialize()
    {
        // The first attempt is made at once. An answer that takes longer than RetryTime is not
        // waited for: the store is asked again.
        while (!IsInitialized())
        {
            Outside.Store.Initialize(this, AllProducts);
            yield return Wait.Seconds(RetryTime);
        }
    }
}
