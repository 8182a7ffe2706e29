/*
 * Acts out a purchase from question to delivery. InitiatePurchase puts up a sheet, Answer turns
 * the player's choice into a ledger entry or a failure, and Deliver hands due entries to the
 * listener with a receipt. An entry stays open until the listener returns Complete or
 * ConfirmPendingPurchase is called. Open entries go out after Initialize, after a confirmed
 * payment and when Mode is set, provided that Mode is Ok.
 */
using Newtonsoft.Json;

namespace Boltwick.Game.Platform;

/// <summary>A store that takes no money, but behaves like one: it asks first, and delivers until told to stop.</summary>
public sealed class StandInStore : IStore, IStoreController
{
    private const string Name = "StandIn";

    private IStoreListener? listener;
    private IReadOnlyDictionary<string, ProductType> catalogue = new Dictionary<string, ProductType>();
    private StoreSheet? sheet;

    public StandInStoreMode Mode
    {
        get;
        set
        {
            // The new mode must be stored first, since delivery reads it. Going back to Ok
            // releases the payments that Pending held back.
            field = value;
            DeliverOpenPurchases();
        }
    }

    /// <summary>
    /// Made on first use, because its constructor reads the file; creating the store itself touches
    /// no disk.
    /// </summary>
    public StoreLedger Ledger => field ??= new StoreLedger();

    public bool CanRestore => true;

    private StoreListing Listing => field ??= ConfigFile.Load<StoreListing>("store-listing");

    public void Initialize(IStoreListener listener, IReadOnlyDictionary<string, ProductType> catalogue)
    {
        // Nothing is kept from an offline attempt, so a later call can start afresh.
        if (!Device.IsOnline)
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            return;
        }
        (this.listener, this.catalogue) = (listener, catalogue);
        // The listener gets its controller before any purchase arrives, as it may need it to
        // confirm one.
        listener.OnInitialized(this);
        DeliverOpenPurchases();
    }

    public ProductMetadata? Find(string productId) =>
        catalogue.ContainsKey(productId) && Listing.Find(productId) is { } item ? MetadataOf(item) : null;

    public void InitiatePurchase(string productId)
    {
        if (Listing.Find(productId) is not { } item)
        {
            listener?.OnPurchaseFailed(productId, PurchaseFailureReason.ProductUnavailable);
        }
        else if (sheet.Exists() || Ledger.Entries.Any(entry => entry.ProductId == productId && !entry.IsComplete))
        {
            listener?.OnPurchaseFailed(productId, PurchaseFailureReason.ExistingPurchasePending);
        }
        else
        {
            var price = MetadataOf(item).LocalizedPriceString;
            sheet = Scene.Persistent.Add(new StoreSheet(item.title, price, isConfirmed => Answer(productId, isConfirmed)));
        }
    }

    public void ConfirmPendingPurchase(StorePurchase purchase) => Ledger.Complete(purchase.TransactionId);

    public void RestoreTransactions(Action<bool> onAnswer)
    {
        // A product missing from the catalogue counts as Consumable here and is not restored.
        // Entries still open are left to the ordinary delivery.
        Deliver(entry => catalogue.GetValueOrDefault(entry.ProductId) == ProductType.NonConsumable && entry.IsComplete);
        onAnswer(true);
    }

    private static string ReceiptOf(StoreLedger.Entry entry)
    {
        // Dropping the "extension" cuts the last part of the product id: "a.b.coins" gives the
        // package name "a.b".
        var (id, packageName) = (entry.TransactionId, Path.GetFileNameWithoutExtension(entry.ProductId));
        var json = JsonConvert.SerializeObject(new JsonData(id, packageName, entry.ProductId, purchaseState: 0, entry.Time, id));
        var payload = JsonConvert.SerializeObject(new { json, signature = "unsigned" });
        return JsonConvert.SerializeObject(new ApplePurchase(payload, Name, id));
    }

    /// <summary>
    /// Dividing by a decimal keeps the cents exact: 499 becomes 4.99.
    /// </summary>
    private ProductMetadata MetadataOf(StoreListing.Item item) =>
        new(item.cents / 100m, Utils.ToPriceString(item.cents / 100m, Listing.currency), Listing.currency);

    private void Answer(string productId, bool isConfirmed)
    {
        // The first match wins. TryAdd stands last because it records the payment, so a cancelled,
        // offline or declined one leaves no entry.
        PurchaseFailureReason? failure = !isConfirmed ? PurchaseFailureReason.UserCancelled
            : !Device.IsOnline ? PurchaseFailureReason.PurchasingUnavailable
            : Mode == StandInStoreMode.Fail ? PurchaseFailureReason.PaymentDeclined
            : !Ledger.TryAdd(productId) ? PurchaseFailureReason.Unknown
            : null;
        if (failure is { } reason) listener?.OnPurchaseFailed(productId, reason);
        else if (Mode == StandInStoreMode.Pending) PopupNotification.Show(Strings.Store.Pending);
        else DeliverOpenPurchases();
    }

    private void DeliverOpenPurchases()
    {
        if (Mode == StandInStoreMode.Ok) Deliver(entry => !entry.IsComplete);
    }

    private void Deliver(Func<StoreLedger.Entry, bool> isDue)
    {
        if (listener == null) return;
        // The due entries are copied before the listener runs, so whatever it does to the ledger
        // cannot upset the loop.
        foreach (var entry in Ledger.Entries.Where(isDue).ToList())
        {
            var purchase = new StorePurchase(entry.TransactionId, entry.ProductId, ReceiptOf(entry));
            if (listener.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete) ConfirmPendingPurchase(purchase);
        }
    }
}
