namespace Boltwick.Game.Economy;

/// <summary>What the five offers' popups share: the dialog, the countdown, the reports and the word to the home queue.</summary>
public abstract class OfferPopup(OfferType offer, string contentId) : UIPanel
{
    public PendingActionEndHandler endHandler = new();

    private readonly UITimer timer = TimerChip();
    private PopupAnimCloser? animHideGroup;
    private float _showTime;

    protected static IAPOfferConfig Offers => Cfg.gameCfg.iapOfferConfig;

    protected static OfferData Bought => Gm.data.privateData.OfferData;

    public static OfferPopup Show(OfferType offer) => offer switch
    {
        OfferType.StarterPack => PopupStarterPack.Show(),
        OfferType.StreakPack => PopupStreakPack.Show(),
        OfferType.SuperSalePack => PopupSuperSalePack.Show(),
        OfferType.Buy1Get2Pack => PopupBuy1Get2Pack.Show(),
        _ => PopupLimitedTimeOffer.Show(),
    };

    public override void OnAppear()
    {
        base.OnAppear();

        // The queue may be waiting on a showing that has not ended.
        if (!endHandler.HasHandler()) endHandler = new PendingActionEndHandler();
        Init();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        AnalyticManager.TrackOfferView(offer, _showTime);
        endHandler.Trigger();
    }

    public void CloseByAnim()
    {
        animHideGroup?.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, contentId);
    }

    protected Modal OfferDialog(Phrase title, Phrase pitch, Tone frame, Tone ribbon, IElement body)
    {
        var dialog = Dialog(title, CloseByAnim, frame, ribbon, Column(timer, Body(pitch)).Spaced(18), body);
        animHideGroup = dialog.Closer(Close);
        return dialog;
    }

    protected void Init()
    {
        Fill();
        timer.InitTimer(Offers.GetOfferRemainingTime(offer), OnTimeOut);
        _showTime = 0;
        Bought.OnShowOffer(offer);
    }

    protected abstract void Fill();

    protected virtual void OnTimeOut() => Leave();

    /// <summary>Closes unasked, but not under the rewards of a purchase: the queue's next popup would cover them.</summary>
    protected void Leave() => PopupPurchaseSucceed.WhenSeen(() =>
    {
        if (IsOpen) animHideGroup?.Close();
    });

    protected override void OnFrame() => _showTime += Time.Delta;
}
