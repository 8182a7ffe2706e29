/*
 * Takes what the store delivers, grants it, and answers whether the store may close the
 * transaction. ProcessPurchase puts off a delivery that comes before launch, and otherwise runs
 * Apply, the save and the revenue report in that order. Apply tells a new transaction from a
 * repeated one by its id in AppliedTransactions, and Unlock does what a product brings besides its
 * rewards. Any failure on the way is answered with Pending, so the store does not take the
 * purchase as finished.
 */
using System.Globalization;
using Boltwick.Game.Events.Contests;
using Newtonsoft.Json.Linq;
using static Boltwick.Game.Economy.IapProductName;

namespace Boltwick.Game.Economy;

// What happens when the store delivers. It may deliver one purchase many times, and the game may die at any point.
partial class IAPManager
{
    /// <summary>The share of a price that is left after the store's cut.</summary>
    public const float RealValueRevenue = 0.7f;

    private bool hasLaunched;

    private static UserPrivateData Player => Gm.data.privateData;

    private static IAPOfferConfig Offers => Cfg.gameCfg.iapOfferConfig;

    public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
    {
        if (!hasLaunched)
        {
            // The routine calls this method again after launch and confirms the purchase itself,
            // since the store has been told Pending by then.
            Run(ProcessAfterLaunch(purchase));
            return PurchaseProcessingResult.Pending;
        }
        try
        {
            Apply(purchase);
            Database.SaveData();
            // While changes are unsaved the grant is not on disk, so the purchase must stay open.
            // A repeat in the same session finds its id in AppliedTransactions, pays no rewards
            // twice and tries the save again.
            if (Preferences.HasUnsavedChanges) throw new IOException("The save was not written.");
            ReportRevenue(purchase);
            return PurchaseProcessingResult.Complete;
        }
        catch (Exception fault)
        {
            Log.Warning($"IAP >Failed {fault.Message}");
            return PurchaseProcessingResult.Pending;
        }
    }

    private static List<RewardConfig> RewardsOf(IapProduct product) => [.. product.rewards, .. Offers.GetStepRewards(product.id)];

    /// <summary>All that a product does besides its rewards.</summary>
    private static void Unlock(IapProductName id)
    {
        var offers = Player.OfferData;
        // The ranges below compare the enum's numbers, so the members of one pack must stay next
        // to each other in IapProductName; a product put between them would fall into their case.
        switch (id)
        {
            case NoAds or NoAdsBundle:
                Player.PurchasedNoAds = true;
                Evm.OnPurchaseNoAds.Raise();
                VXDebug.Log("IAP >No Ads Offer purchased! Remove all ads now.");
                break;
            case StarterPack:
                offers.PurchasedStarterPack = true;
                Evm.OnPurchaseOfferPack.Raise(OfferType.StarterPack);
                break;
            case >= StreakPack1 and <= StreakPack5:
                // A step that arrives after its week has ended is paid out, but is no part of the new chain.
                var due = Offers.GetStreakStepConfig(offers.CurrentStreakStepIndex);
                // If the step that is due is sold as StreakPack2, only StreakPack2 moves the chain
                // on. With no step due the index stays.
                if (due?.IsSoldAs(id) == true) offers.CurrentStreakStepIndex++;
                break;
            case Buy1Get2:
                offers.PurchasedBuy1Get2Pack = true;
                Evm.OnPurchaseOfferPack.Raise(OfferType.Buy1Get2Pack);
                break;
            case >= LimitedTimeOffer1 and <= LimitedTimeOffer3:
                offers.PurchasedLimitedTimeOffer = true;
                Evm.OnPurchaseOfferPack.Raise(OfferType.LimitedTimeOffer);
                break;
            case >= SuperSale1 and <= SuperSale3:
                offers.PurchasedSuperSalePack = true;
                Evm.OnPurchaseOfferPack.Raise(OfferType.SuperSalePack);
                break;
            case CloudChasersGuardrail:
                OnCloudChasersGuardrailPurchased();
                break;
            case ContractorGoldPass or ContractorGoldPlus:
                var season = BattlePassData.Season;
                if (id == ContractorGoldPass) season.TryActivateGoldPass();
                else season.TryActivateGoldPlus();
                Evm.OnPurchaseContractorPass.Raise();
                break;
        }
    }

    /// <summary>The floor that the player stands on becomes the checkpoint. The delivery's save writes it.</summary>
    private static void OnCloudChasersGuardrailPurchased()
    {
        // Without Cloud Chasers data, or when no checkpoint was marked, no event is raised.
        if (Player.CloudChasersData?.TryMarkCheckpointCurrent(out var checkpoint) == true)
            Evm.OnCloudChasersGuardrailUnlocked.Raise(checkpoint);
    }

    private static void NoteFirstPurchase(string productId)
    {
        if (Player.SegmentationData.PurchasedIap) return;
        // Set before the analytics calls, so that a fault in them cannot make a later purchase
        // count as the first.
        Player.SegmentationData.PurchasedIap = true;
        AnalyticManager.UpdateUserTypeUserProperties();
        AnalyticManager.TrackFirstPurchase(productId);
    }

    /// <summary>
    /// A price of 10 is reported as 7, and a product without metadata as 0. A receipt that lacks a
    /// member throws, which ProcessPurchase turns into Pending although the grant is already saved.
    /// </summary>
    private static void ReportRevenue(StorePurchase purchase)
    {
        var metadata = storeController?.Find(purchase.ProductId);
        var price = ((float)(metadata?.LocalizedPrice ?? 0) * RealValueRevenue).ToString(CultureInfo.CurrentCulture);
        var payload = JObject.Parse(ApplePurchase.FromJson(purchase.Receipt).Payload);
        Outside.Attribution.ValidatePurchase(
            Outside.Settings.StorePublicKey, Member("signature"), Member("json"), price, metadata?.IsoCurrencyCode ?? "");
        Log.Warning($"IAP >Reported revenue {price}");

        string Member(string name) => (string?)payload[name] ?? throw new FormatException($"The receipt has no {name}.");
    }

    /// <summary>Until the first screen is up, the cloud's copy of the player may still replace the local one.</summary>
    private IEnumerator<Wait> ProcessAfterLaunch(StorePurchase purchase)
    {
        yield return Wait.Until(() => hasLaunched);
        if (ProcessPurchase(purchase) == PurchaseProcessingResult.Complete) storeController?.ConfirmPendingPurchase(purchase);
    }

    private void Apply(StorePurchase purchase)
    {
        // Null when the catalogue lacks the store id. Such a purchase is still recorded and
        // completed, but brings no rewards and runs no callback.
        var product = Cfg.iapConfig.products.Find(product => product.GetProductId() == purchase.ProductId);
        if (AppliedTransactions.Contains(purchase.TransactionId))
        {
            // A restored purchase gives back what is owned for good, but not its rewards.
            if (product?.productType == ProductType.NonConsumable) Unlock(product.id);
            return;
        }

        // The id and the rewards change within one action so that a save holds both or neither:
        // the id alone would lose the rewards, and the rewards alone would be paid again.
        Database.SaveTogether(() =>
        {
            AppliedTransactions.Add(purchase.TransactionId);
            Guard.Run(() => NoteFirstPurchase(purchase.ProductId));
            if (product == null) return;
            // Show grants the rewards as well as showing them, so it belongs inside this action.
            // An empty list opens no popup.
            if (RewardsOf(product) is [_, ..] rewards) PopupPurchaseSucceed.Show(rewards);
            Unlock(product.id);
        });
        AudioAssistant.Instance.PlaySfx(Sfx.ShopPurchase);
        if (product == null) return;
        // Taking the callback out makes it run once; a further delivery of the product finds none
        // until BuyProduct sets another.
        if (purchaseCallbacks.Remove(purchase.ProductId, out var callback) && callback != null) Guard.Run(callback);
        Evm.OnPurchaseIAP.Raise();
    }
}
