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
}
