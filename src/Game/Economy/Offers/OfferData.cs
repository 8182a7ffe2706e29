/*
 * Keeps the flags that the offers' popups read to draw themselves, and clears them between
 * periods. Showing a popup marks its offer through OnShowOffer and raises an event for whoever
 * displays that mark. VerifyData goes through the offer types and resets those that are outside
 * their days, so progress lasts through a window and is cleared once the check runs on a closed
 * day.
 */
namespace Boltwick.Game.Economy;

/// <summary>What was bought and shown of each offer in its current period. Only the starter pack never comes back.</summary>
public sealed class OfferData
{
    public bool PurchasedStarterPack { get; set; }
    public int CurrentStreakStepIndex { get; set; }
    public bool PurchasedBuy1Get2Pack { get; set; }
    public bool ClaimedBuy1Get2PackFreeStep1 { get; set; }
    public bool ClaimedBuy1Get2PackFreeStep2 { get; set; }
    public bool PurchasedLimitedTimeOffer { get; set; }
    public bool PurchasedSuperSalePack { get; set; }

    /// <summary>By <see cref="OfferType"/> name.</summary>
    public Dictionary<string, bool> OfferShownMap { get; set; } = [];

    /// <summary>
    /// A name without an entry counts as not shown, so this also works before VerifyData has filled
    /// the map.
    /// </summary>
    public bool WasShown(OfferType offerType) => OfferShownMap.GetValueOrDefault(offerType.ToString());

    public void OnShowOffer(OfferType offerType)
    {
        // Set before the event, because OfferButton reads WasShown again in its handler.
        OfferShownMap[offerType.ToString()] = true;
        EventGlobalManager.Instance.OnShowIapOffer.Raise(offerType);
    }

    /// <summary>Makes each offer that is outside its days ready for its next period.</summary>
    public void VerifyData()
    {
        foreach (var offer in Enum.GetValues<OfferType>())
        {
            OfferShownMap.TryAdd(offer.ToString(), false);
            if (!ConfigManager.Instance.gameCfg.iapOfferConfig.IsInOfferAvailableDay(offer)) Reset(offer);
        }
    }

    private void Reset(OfferType offer)
    {
        OfferShownMap[offer.ToString()] = false;
        // The starter pack has no case: its shown mark is cleared above, but its purchase stays.
        switch (offer)
        {
            case OfferType.StreakPack:
                CurrentStreakStepIndex = 0;
                break;
            case OfferType.Buy1Get2Pack:
                PurchasedBuy1Get2Pack = ClaimedBuy1Get2PackFreeStep1 = ClaimedBuy1Get2PackFreeStep2 = false;
                break;
            case OfferType.LimitedTimeOffer:
                PurchasedLimitedTimeOffer = false;
                break;
            case OfferType.SuperSalePack:
                PurchasedSuperSalePack = false;
                break;
        }
    }
}
