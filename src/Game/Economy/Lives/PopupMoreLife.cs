/*
 * Offers ways to gain missing lives and reports to the caller how it ended. Init sets the figures
 * on appearing and again when the countdown ends. A refill or an ad closes through CloseAnd with
 * the added callback, a plain close uses the refused one, and the gifts route chooses between them
 * once the gifts popup closes. HomeTab decides how lives arrive: without it the popup uses its own
 * effect or adds the life directly, and with it the popup closes first and RewardController shows
 * the lives.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Home;

namespace Boltwick.Game.Economy;

/// <summary>Offers the missing lives for coins, one for an ad, and the way to the gifts, at home or over a level.</summary>
[PanelId(UiPanelType.PopupNoMoreLife)]
public sealed partial class PopupMoreLife : UIPanel
{
    private const string SpendPosition = "RefillLives";
    private const float LifeInterval = 0.05f;

    /// <summary>Seconds within which a whole refill has landed.</summary>
    private const float RefillTime = 1.3f;

    private static readonly RewardConfig AFreeLifeReward = new(RewardType.Life, 1);

    private readonly UITimer timer;
    private readonly CoinPrice fillLivesCost;
    private readonly Label currentLivesCountText, additionalLivesCountText;
    private readonly NoticeBadge freeLivesCount;
    private readonly VXButton userFreeLiveButton;
    private readonly PopupAnimCloser animCloser;
    private readonly InPopupPacks lifePacks;

    // Stand in for the home screen's over a level.
    private readonly MoneyTween moneyContainer;
    private readonly LifeClaimFx lifeClaimFx;

    /// <summary>
    /// Set together with _additionalLives in Init and reused by the refill, so the player pays the
    /// price that the button shows.
    /// </summary>
    private int _price;
    private int _additionalLives;
    private Action? _onAddedLives;
    private Action? _onRefuseAddLives;

    public static PopupMoreLife? Instance => Showing<PopupMoreLife>();

    private static UserPrivateData Player => Gm.data.privateData;

    /// <param name="onAddLives">At home the lives may still be in the air when it runs.</param>
    /// <param name="onRefuseAddLives">The player has left without a life.</param>
    public static void Show(Action? onAddLives = null, Action? onRefuseAddLives = null) =>
        Open<PopupMoreLife>(popup => (popup._onAddedLives, popup._onRefuseAddLives) = (onAddLives, onRefuseAddLives));

    public override void OnAppear()
    {
        base.OnAppear();
        Init();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        LiftHomeCounters(false);
    }

    public override void Close()
    {
        CloseWithOutHaptic();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
    }

    /// <summary>
    /// Leaving this way counts as a refusal. Routes that bring lives call CloseAnd themselves, so
    /// the refused callback does not run for them.
    /// </summary>
    public void CloseWithOutHaptic() => CloseAnd(_onRefuseAddLives);

    public void CloseByAnim()
    {
        animCloser.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_more_lives");
    }

    public void RefillLives()
    {
        if (!AcceptTap(ContentTypeValue.ButtonBuy)) return;
        // When coins run short the popup only hides behind the shop, so its callbacks and figures
        // are still there when the shop closes.
        if (!Gm.SpendMoney(_price, SpendPosition, showNotifWhenNotEnough: false))
        {
            StepAside(true);
            PopupShop.Show(onClose: () => StepAside(false));
        }
        else if (HomeTab.Instance == null)
        {
            // Over a level the caller is told only after the lives have had time to land, so
            // closing is left to the coroutine.
            Run(RefillOverLevel());
        }
        else
        {
            CloseAnd(_onAddedLives);
            FlyRefill(RewardController.Instance.LifeClaimFx);
        }
    }

    public void RefillLivesAds()
    {
        if (AcceptTap(ContentTypeValue.ButtonAds)) AdManager.Instance.ShowRewardedAds(AdPlacement.AddLife, GrantAdLife);
    }

    public void UseFreeLives()
    {
        // Copied so that the gifts popup, which closes later, still answers to this opening's
        // callbacks even if Show has set the fields again. A player who comes back with 0 lives
        // counts as having refused.
        var (onAdded, onRefused) = (_onAddedLives, _onRefuseAddLives);
        CloseAnd(() => PopupFreeLives.Show(() => (Player.CurrentLives > 0 ? onAdded : onRefused)?.Invoke()));
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonContinue, "pu_more_lives");
    }

    protected override void RegisterEvent() => Listen(Evm.OnAddLives, ShowCurrentLives);

    private static void LiftHomeCounters(bool isOnTop)
    {
        HomeTab.Instance?.SetLivesCanvasOnTop(isOnTop);
        HomeTab.Instance?.SetCoinCanvasOnTop(isOnTop);
    }

    /// <summary>Reports the tap, and turns it down when lives have filled up meanwhile.</summary>
    private static bool AcceptTap(string contentType)
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent(contentType, "more_lives");
        if (Player.CurrentLives < Player.GetMaxLives()) return true;
        PopupNotification.Show(Strings.Lives.AlreadyFull, PopupNotification.NotificationColor.Green);
        return false;
    }

    private void Init()
    {
        // Lives charged meanwhile are booked first, because the count, the missing lives and the
        // price below all depend on them.
        Player.UpdateChargedLives(out var charged);
        ShowCurrentLives();
        timer.InitTimer(Cfg.gameCfg.chargingLiveInterval - charged, Init);

        // With a maximum of 5 and 2 lives left, 3 are missing and the price is three times the
        // price per life.
        _additionalLives = Player.GetMaxLives() - Player.CurrentLives;
        _price = Cfg.gameCfg.priceConfig.refillLivesPricePerLife * _additionalLives;
        (additionalLivesCountText.Text, fillLivesCost.Amount) = ($"{_additionalLives}", _price);

        moneyContainer.Active = lifeClaimFx.Active = HomeTab.Instance == null;
        // The countdown can run Init while the popup has stepped aside for the shop, and the home
        // counters must not be lifted then.
        LiftHomeCounters(PopupShop.Instance == null);
        var isPremium = RemoteConfigManager.Instance.showPremiumLivePack;
        lifePacks.Show(isPremium ? IapProductName.LiveAidPackPremium : IapProductName.LiveAidPack);

        var gifts = FirestoreManager.Instance.FreeLives.CurrentFreeLivesCount;
        userFreeLiveButton.Active = gifts > 0;
        freeLivesCount.Show(gifts);
    }

    private void StepAside(bool isAside)
    {
        Node.Visible = !isAside;
        LiftHomeCounters(!isAside);
    }

    private void ShowCurrentLives() => currentLivesCountText.Text = $"{Player.CurrentLives}";

    private void CloseAnd(Action? next)
    {
        // Calls the base directly, since this class's own Close would come back here with the
        // refused callback. The popup is closed before the callback runs, so the callback may open
        // another one.
        base.Close();
        next?.Invoke();
    }

    /// <summary>
    /// This class adds no lives for a refill by itself; the number is handed to the effect.
    /// </summary>
    private void FlyRefill(LifeClaimFx? effect) => effect?.ClaimLives(_additionalLives, null, _additionalLives, LifeInterval);

    private IEnumerator<Wait> RefillOverLevel()
    {
        // The first life to land lifts the global lock, so the popup goes deaf by itself as well.
        Node.Interactable = false;
        Gui.SetInteractable(false);
        FlyRefill(lifeClaimFx);
        yield return Wait.Seconds(RefillTime);
        Gui.SetInteractable(true);
        CloseAnd(_onAddedLives);
    }

    private void GrantAdLife()
    {
        // Read once, before the callback gets a chance to change the screen, so that both tests
        // agree and the life is granted by one route only. Over a level it is added before the
        // callback, which can then count on it; at home it is shown after closing.
        var isHome = HomeTab.Instance != null;
        if (!isHome) Gm.AddLives(1);
        CloseAnd(_onAddedLives);
        if (isHome) RewardController.Instance.GetRewards([AFreeLifeReward]);
    }
}
