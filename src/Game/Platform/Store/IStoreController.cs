namespace Boltwick.Game.Platform;

/// <summary>A store that has answered.</summary>
public interface IStoreController
{
    bool CanRestore { get; }

    /// <returns>Null for a product that the store does not sell.</returns>
    ProductMetadata? Find(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Completes a purchase that the listener left <see cref="PurchaseProcessingResult.Pending"/>.</summary>
    void ConfirmPendingPurchase(StorePurchase purchase);

    /// <summary>Delivers again what was bought for good.</summary>
    void RestoreTransactions(Action<bool> onAnswer);
}
