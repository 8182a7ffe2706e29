using Boltwick.Game.Economy;

namespace Boltwick.Game.Ui;

// Offers open by themselves once in a run, and only for someone who has been playing for a while.
partial class PendingActionController
{
    /// <summary>Seconds since the game started.</summary>
    public const float MinTimeOfferIap = 300;

    private const int MostOffers = 2;

    private static readonly OfferType[] OfferOrder =
    [
        OfferType.StarterPack, OfferType.StreakPack, OfferType.LimitedTimeOffer, OfferType.Buy1Get2Pack, OfferType.SuperSalePack,
    ];

    private bool _offerShown;

    partial void CheckOffers()
    {
        if (Time.Now < MinTimeOfferIap || _offerShown || !RemoteConfigManager.Instance.offerIapPack) return;
        _offerShown = true;
        foreach (var offer in OfferOrder.Where(Cfg.gameCfg.iapOfferConfig.IsOfferAvailable).Take(MostOffers))
        {
            AddAction(() => OfferPopup.Show(offer).endHandler);
        }
    }
}
