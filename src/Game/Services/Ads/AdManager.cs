/*
 * Decides whether an ad may be shown, hands the request to the mediation controller and keeps the
 * books around it. A full-screen ad first has its callbacks stored in three shared fields and is
 * then started, so there is room for one ad at a time, and a later request overwrites the
 * callbacks of an earlier one. Rewarded ads fall back on interstitials, and the ad between levels
 * adds a minimum level and a pause on top of the ordinary interstitial. The banner has its own
 * flag, which counts only while GameManager.EnableAds holds.
 */
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Services;

/// <summary>The front for ads: rewarded ones that the player asks for, the paced one between levels, and the banner.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    private const string InterPrefix = "Inter_";
    private const string RewardPrefix = "Reward_";

    /// <summary>A small thank-you for sitting through the ad between levels.</summary>
    private const int EndLevelCoins = 2;

    public readonly Signal onShowBanner = new();
    public readonly Signal onHideBanner = new();

    public int minLevelShowInter = 18;
    public InterPacingConfig interPacingConfig = new() { levelInterPacingMap = { [18] = 180, [30] = 90, [41] = 60 } };

    // The callbacks of the full-screen ad that is showing.
    internal Action? onStartFullscreenAds;
    internal Action? onFinishFullscreenAds;
    internal Action? onGetRewardedAds;

    private IMediationController? mediation;
    private bool isBannerShown;
    private bool isInited;
    /// <summary>
    /// Set when an ad between levels finishes; other interstitials leave it alone. It starts at 0,
    /// so the first ad also has to wait until Time.Now exceeds the pacing.
    /// </summary>
    private float lastTimeShowEndLevelInter;

    public AdsNetwork Network { get; init; } = AdsNetwork.Max;

    public bool IsWatchingFullscreenAds { get; internal set; }

    public bool IsBannerEnable => isBannerShown && GameManager.EnableAds;

    /// <summary>The ad network has answered.</summary>
    public bool IsInited => mediation?.IsInited == true;

    private static GameManager Gm => GameManager.Instance;

    public static string VerifyInterAdPlacement(string placement) => Prefixed(InterPrefix, placement);

    public static string VerifyRewardAdPlacement(string placement) => Prefixed(RewardPrefix, placement);

    public void Init()
    {
        // The flag makes later calls do nothing, so the controller has to be attached, in
        // OnCreate, before the first one.
        if (isInited) return;
        isInited = true;
        mediation?.Init();
    }

    public void InitAds() => mediation?.InitAds();

    public bool IsInterstitialAdReady() => mediation?.IsInterstitialLoaded() == true;

    public bool IsRewardAdReady() => mediation?.IsRewardedAdLoaded() == true;

    public bool IsBannerAdReady() => mediation?.IsBannerAdLoaded() == true;

    /// <summary>True when an ad was started. The player is told why when none could be.</summary>
    public bool ShowRewardedAds(string placement, Action? onGetReward, Action? onStart = null, Action? onFinish = null)
    {
        // With rewarded ads switched off remotely, the reward is given for nothing. The result is
        // still false because no ad ran, so a caller must not read false as "no reward".
        if (!RemoteConfigManager.Instance.rewardAdsEnable)
        {
            onGetReward?.Invoke();
            return false;
        }

        if (IsRewardAdReady())
        {
            (onStartFullscreenAds, onFinishFullscreenAds, onGetRewardedAds) = (onStart, onFinish, onGetReward);
            // The callbacks are already in place here, in case the ad reports back at once.
            mediation?.OnStartWatchFullscreenAds();
            mediation?.ShowRewardedAd(VerifyRewardAdPlacement(placement));
        }
        else if (!ShowStandByAd(placement, onGetReward))
        {
            return false;
        }

        // Reached after a stand-by interstitial too, which therefore counts towards the daily
        // quest like a rewarded ad.
        Gm.data.privateData.SegmentationData.WatchedRewardAds = true;
        AnalyticManager.UpdateUserTypeUserProperties();
        AnalyticManager.TrackShowAd(placement, AdsType.Rewarded);
        DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.WatchAds, 1);
        return true;
    }

    /// <param name="notif">Whether a notice warns of the ad first.</param>
    public bool ShowInterstitialAd(string placement, bool notif, Action? onStart = null, Action? onFinish = null)
    {
        if (!GameManager.EnableAds) return false;
        if (!IsInterstitialAdReady())
        {
            AnalyticManager.TrackMonetizeNoVideo(AdsType.Interstitial);
            return false;
        }

        (onStartFullscreenAds, onFinishFullscreenAds, onGetRewardedAds) =
            (onStart, notif ? onFinish + CloseNotice : onFinish, null);
        // With a notice, the ad waits until the popup calls Start, so true can be returned before
        // the ad is on screen. Adding CloseNotice to the callback also works when onFinish is
        // null.
        if (notif) PopupInterAdsNotif.Show(Start);
        else Start();
        AnalyticManager.TrackShowAd(placement, AdsType.Interstitial);
        return true;

        void Start()
        {
            mediation?.OnStartWatchFullscreenAds();
            mediation?.ShowInterstitial(VerifyInterAdPlacement(placement));
        }
    }

    /// <summary>Runs <paramref name="onShow"/> exactly once: after the ad if one is due, else at once.</summary>
    public void ShowEndLevelInter(Action onShow)
    {
        // When no ad is due the player goes straight on, with no notice and no coins.
        if (!IsEndLevelInterDue())
        {
            onShow();
            return;
        }

        PopupInterAdsNotif.Show(() =>
        {
            // Readiness is checked again after the notice, as the ad may be gone by then. In that
            // case Finish does not run, and onShow has to be called here.
            if (!ShowInterstitialAd(AdPlacement.EndLevel, notif: false, onFinish: Finish)) onShow();
        });

        void Finish()
        {
            Gm.AddMoney(EndLevelCoins);
            // The pause is counted from the end of the ad, so the time spent watching is not part
            // of it.
            lastTimeShowEndLevelInter = Time.Now;
            CloseNotice();
            onShow();
        }
    }

    public bool ShowBanner()
    {
        // Cleared first, so that a failed attempt leaves the banner height at 0.
        isBannerShown = false;
        if (!GameManager.EnableAds || !IsBannerAdReady()) return false;

        mediation?.ShowBanner();
        return isBannerShown = true;
    }

    /// <summary>In pixels of the game's picture; 0 while no banner shows.</summary>
    public float GetBannerHeight() => IsBannerEnable ? mediation?.GetBannerHeight() ?? 0 : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        // For another network mediation stays null: the readiness checks then answer false and the
        // other calls do nothing.
        if (Network == AdsNetwork.Max) mediation = Node.Attach(new MaxMediationController(this));
    }

    protected override void OnEnable() => Listen(EventGlobalManager.Instance.OnPurchaseNoAds, HideBanner);

    /// <summary>
    /// Safe to apply twice: "Shop" becomes "Inter_Shop", and "Inter_Shop" stays as it is.
    /// </summary>
    private static string Prefixed(string prefix, string placement) =>
        placement.StartsWith(prefix, StringComparison.Ordinal) ? placement : prefix + placement;

    private static void CloseNotice() => PopupInterAdsNotif.Instance?.Close();

    /// <summary>With no rewarded ad to be had, an interstitial earns the reward.</summary>
    private bool ShowStandByAd(string placement, Action? onGetReward)
    {
        AnalyticManager.TrackMonetizeNoVideo(AdsType.Rewarded);
        // Asked before trying the interstitial, so that an offline player hears about the
        // connection and not about a missing video.
        if (!Device.IsOnline)
        {
            PopupNoInternet.Show();
            return false;
        }
        // The reward travels as onFinish, because an interstitial clears onGetRewardedAds. The
        // placement gets both prefixes: "Shop" is shown as "Inter_Reward_Shop". This also fails
        // while EnableAds is false, and the player then gets the notification below.
        if (ShowInterstitialAd(VerifyRewardAdPlacement(placement), notif: false, onFinish: onGetReward)) return true;

        PopupNotification.Show(Strings.Services.NoRewardVideo);
        return false;
    }

    private bool IsEndLevelInterDue()
    {
        var level = Gm.data.generalData.Level;
        // With the default minimum, level 17 gets no ad and level 18 is the first that can. The
        // pause must be exceeded: a gap equal to the pacing is not enough.
        return GameManager.EnableAds && IsInterstitialAdReady() && level >= minLevelShowInter
            && Time.Now - lastTimeShowEndLevelInter > interPacingConfig.GetInterPacing(level);
    }

    private void HideBanner()
    {
        // Runs when the no-ads purchase is signalled, and takes down a banner already on screen.
        mediation?.HideBanner();
        isBannerShown = false;
    }
}
