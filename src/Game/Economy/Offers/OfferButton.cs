using Boltwick.Game.Home;

namespace Boltwick.Game.Economy;

/// <summary>An offer's button at home, with a dot until its popup was opened in this period.</summary>
public sealed class OfferButton : VXComponent, IHomeFeature
{
    private readonly OfferType offerType;
    private readonly HomeButton face;

    public OfferButton(OfferType offerType, Tone tone, Artwork icon)
    {
        this.offerType = offerType;
        Content = face = new HomeButton(OpenOfferPopup, tone, icon).Named(offerType.ToString());
    }

    public HomeFeature Feature => HomeFeature.Offer;

    public void Init()
    {
        var offers = Cfg.gameCfg.iapOfferConfig;
        Active = offers.IsOfferAvailable(offerType);

        // The last half second rounds to nothing, and a countdown from there would never call back.
        if (Active) face.ShowCountdown(Math.Max(1, offers.GetOfferRemainingTime(offerType)), Init);
        UpdateNotif(offerType);
    }

    public void OpenOfferPopup()
    {
        OfferPopup.Show(offerType);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, $"iap_offer_{offerType}");
    }

    protected override void OnEnable()
    {
        Listen(Evm.OnPurchaseOfferPack, OnPurchase);
        Listen(Evm.OnShowIapOffer, UpdateNotif);
    }

    private void OnPurchase(OfferType bought)
    {
        if (bought == offerType) Init();
    }

    private void UpdateNotif(OfferType shown)
    {
        if (shown == offerType) face.Notice.Show(!Gm.data.privateData.OfferData.WasShown(offerType));
    }
}
