/*
 * Shows one booster for sale and pays it out along one of two routes. Show stores the booster type
 * and the callback, and OnAppear calls Init, which fills the labels and decides whether the ad
 * button or its countdown is seen. Buy spends coins or, when they fall short, steps aside for the
 * shop; BuyAds waits for a rewarded ad. Both routes end in Deliver, which stocks the booster,
 * tells the caller and closes the popup.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

/// <summary>Sells one kind of booster: a pack for coins, or a single one for an ad, a few times a day.</summary>
public sealed partial class PopupBuyBooster : UIPanel
{
    private readonly Label boosterName;
    private readonly Sprite boosterIcon;
    private readonly Label boosterDescription;
    private readonly Label boosterAmount;
    private readonly CoinPrice boosterPrice;
    private readonly Label buyBoosterAdsLabel;
    private readonly Label buyBoosterAdsNotAvailableLabel;
    private readonly Node buyBoosterAdsAvailable;
    private readonly Node buyBoosterAdsNotAvailable;
    private readonly UITimer buyBoosterAdsTimer;
    private readonly PopupAnimCloser animCloser;
    private BoosterType boosterType;
    private Action? _onBought;

    public static PopupBuyBooster? Instance => Showing<PopupBuyBooster>();

    /// <summary>
    /// The count lives in the player's data and the limit in remote config, so the ads are shared
    /// by all booster types: with a limit of 3 and a count of 1, two are left.
    /// </summary>
    private static int AdsLeft => RemoteConfigManager.Instance.dailyBoosterBuyAdsLimit - Gm.data.privateData.BuyBoosterAdsCount;

    private BoosterConfig Booster => Cfg.gameCfg.boosterConfigGroup.GetBoosterConfig(boosterType);

    public static void Show(BoosterType boosterType, Action? onBought) =>
        Open<PopupBuyBooster>(popup => (popup.boosterType, popup._onBought) = (boosterType, onBought));

    public override void OnAppear()
    {
        base.OnAppear();
        Node.Visible = true;    // it stands aside while the shop is open, and a change of scene may close both
        Init();
    }

    public void Buy()
    {
        AnalyticManager.TrackSelectContent("button_buy", "get_booster");
        // The usual notice is turned off because a failed payment opens the shop instead.
        if (Gm.SpendMoney(Booster.price, $"BuyBooster_{boosterType}", showNotifWhenNotEnough: false))
        {
            Deliver(Booster.offerAmount, "BuyWithCoin");
            return;
        }
        Node.Visible = false;
        // The popup is hidden rather than closed, so the player returns to the same offer when the
        // shop closes.
        PopupShop.Show(onClose: () => Node.Visible = true);
    }

    public void BuyAds()
    {
        AnalyticManager.TrackSelectContent("button_ads", "get_booster");
        if (AdsLeft <= 0)
        {
            PopupNotification.Show(Strings.Boosters.ComeBackTomorrow);
            return;
        }

        // The count goes up in the callback, together with the delivery, so asking for an ad does
        // not by itself use up one of the day's ads.
        AdManager.Instance.ShowRewardedAds(AdPlacement.BuyBooster, () =>
        {
            Gm.data.privateData.BuyBoosterAdsCount++;
            Deliver(1, "BuyWithAds");
        });
    }

    public void CloseByAnims() => animCloser.Close();

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent("button_close", "pu_buy_booster");
    }

    protected override void RegisterEvent() => Listen(Evm.OnStartLoadScene, Close);

    private static string AdsText(int left) => $"{Strings.Ui.Free}\n({left} {Strings.Boosters.Left})";

    private void Init()
    {
        var player = Gm.data.privateData;
        // This has to come before AdsLeft is read below, or the labels would show a count that has
        // not been checked yet.
        player.VerifyBoosterBuyAdsData();
        (boosterName.Phrase, boosterDescription.Phrase, boosterIcon.Art) = (Booster.boosterNameLs, Booster.descriptionLs, Booster.icon);
        (boosterAmount.Text, boosterPrice.Amount) = ($"{Booster.offerAmount}", Booster.price);
        (buyBoosterAdsLabel.Text, buyBoosterAdsNotAvailableLabel.Text) = (AdsText(AdsLeft), AdsText(0));
        (buyBoosterAdsAvailable.Active, buyBoosterAdsNotAvailable.Active) = (AdsLeft > 0, AdsLeft == 0);

        // The reset needs the time to have passed, so the last fraction of a second still gets a tick to wait for.
        var untilReset = Math.Max(1, (int)(player.BuyBoosterAdsResetTime - TimerUtils.Now).TotalSeconds);
        // The timer runs only when no ads are left, and calls Init again to read the count afresh.
        // With 0.4 seconds to go, the cast gives 0 and Math.Max lifts it to 1.
        if (AdsLeft == 0) buyBoosterAdsTimer.InitTimer(untilReset, Init);
    }

    private void Deliver(int amount, string position)
    {
        // The stock grows before the callback runs, so a caller that reads it there finds the new
        // boosters included.
        BoosterStock.Add(boosterType, amount);
        _onBought?.Invoke();
        AnalyticManager.TrackEarnVirtualCurrency(boosterType.ToCurrency(), amount, position);
        Close();
    }
}
