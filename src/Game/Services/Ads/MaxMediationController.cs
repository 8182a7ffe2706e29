/*
 * Runs the interstitial, rewarded and banner ads of one network for the AdManager. Init starts the
 * network and InitAds starts a routine that waits for it, so the two may be called in either
 * order. Each fullscreen format then goes round a loop: LoadAsync tries until an ad is there,
 * ShowAsync shows it, tells the manager and loads the next. Paid impressions arrive separately
 * through the network's Paid event and go on to AnalyticsRevenueAds.
 */
namespace Boltwick.Game.Services;

/// <summary>
/// Drives the ad network: loads each format, asks again ever more slowly when nothing comes, and reports revenue.
/// </summary>
public sealed class MaxMediationController(AdManager manager) : VXComponent, IMediationController
{
    /// <summary>Retries wait 2, 4, 8 ... seconds, up to two to this power.</summary>
    private const int MaxRetryExponent = 6;

    private bool bannerInited;

    public bool IsInited { get; private set; }

    private static IAdNetwork Network => Outside.Ads;

    public void Init() => StartNetworkAsync().Forget();

    public void InitAds() => StartInitializeAds();

    public void StartInitializeAds() => Run(SetUpFormats());

    /// <summary>
    /// Nothing in this class calls this: ShowAsync signals only the end, so whoever starts a
    /// fullscreen ad must signal the start.
    /// </summary>
    public void OnStartWatchFullscreenAds()
    {
        manager.IsWatchingFullscreenAds = true;
        manager.onStartFullscreenAds?.Invoke();
    }

    public void OnFinishWatchFullscreenAds()
    {
        manager.IsWatchingFullscreenAds = false;
        manager.onFinishFullscreenAds?.Invoke();
    }

    public bool IsInterstitialLoaded() => Network.IsLoaded(AdsType.Interstitial);

    public void ShowInterstitial(string placement) => ShowAsync(AdsType.Interstitial, placement).Forget();

    public bool IsRewardedAdLoaded() => Network.IsLoaded(AdsType.Rewarded);

    public void ShowRewardedAd(string placement) => ShowAsync(AdsType.Rewarded, placement).Forget();

    /// <summary>
    /// True from the moment the banner is set up, before its load has finished and even if that
    /// load fails.
    /// </summary>
    public bool IsBannerAdLoaded() => bannerInited;

    public void ShowBanner()
    {
        Network.SetBannerVisible(true);
        manager.onShowBanner.Raise();
    }

    public void HideBanner()
    {
        Network.SetBannerVisible(false);
        manager.onHideBanner.Raise();
    }

    public float GetBannerHeight() => bannerInited ? Network.BannerHeight : 0;

    /// <summary>
    /// Returns only once an ad has loaded, however many tries that takes. The wait is two to the
    /// power of the attempt: 2 seconds after the first failure, 32 after the fifth, and 64 from the
    /// sixth on.
    /// </summary>
    private static async Task LoadAsync(AdsType type)
    {
        var (name, unitId) = type == AdsType.Rewarded ? ("Reward", Gm.gameSetting.rewardId) : ("Inter", Gm.gameSetting.interId);
        for (var attempt = 1; await Network.LoadAsync(type, unitId) is { } error; attempt++)
        {
            Log.Info($"MAX: {name} load fail - {error}");
            await Tasks.Delay(1 << Math.Min(MaxRetryExponent, attempt));
        }
    }

    /// <summary>
    /// Maps the ad type to the name and format used in the reports; a type without a row here, such
    /// as Aoa, is not reported.
    /// </summary>
    private static void ReportRevenue(AdImpression ad)
    {
        (string Name, AdFormat Format)? kind = ad.Type switch
        {
            AdsType.Interstitial => ("interstitial", AdFormat.interstitial),
            AdsType.Rewarded => ("video_reward", AdFormat.video_rewarded),
            AdsType.Banner => ("banner", AdFormat.banner),
            _ => null,
        };
        if (kind is not var (name, format)) return;

        AnalyticsRevenueAds.SendEvent(new(name, ad.UnitId, Network.CountryCode, ad.NetworkName, ad.Placement, ad.Revenue),
            format);
    }

    private async Task StartNetworkAsync()
    {
        await Network.StartAsync(Outside.Settings.AdsKey);
        // The revenue handler is added before IsInited is set, because that flag releases the
        // first loads; otherwise an early impression could go unreported.
        Network.Paid.Add(ReportRevenue);
        IsInited = true;
    }

    private IEnumerator<Wait> SetUpFormats()
    {
        yield return Wait.Until(() => IsInited);
        LoadAsync(AdsType.Interstitial).Forget();
        LoadAsync(AdsType.Rewarded).Forget();
        // Only the banner depends on EnableAds; interstitial and rewarded ads are loaded either
        // way.
        if (GameManager.EnableAds) SetUpBannerAsync().Forget();
    }

    private async Task SetUpBannerAsync()
    {
        // Set before the banner is shown, so that GetBannerHeight already gives the network's
        // height to whoever reacts to the showing.
        bannerInited = true;
        manager.ShowBanner();
        if (await Network.LoadAsync(AdsType.Banner, Gm.gameSetting.bannerId) is { } error)
            Log.Info($"MAX: Banner load fail - {error}");
        else Evm.OnBannerLoaded.Raise();
    }

    /// <summary>
    /// The reward is granted only for a rewarded ad watched to the Watched outcome, and before the
    /// end is announced. The end is announced for every outcome, so a failed showing also clears
    /// IsWatchingFullscreenAds. Loading comes last, since it may go on retrying for a long time.
    /// </summary>
    private async Task ShowAsync(AdsType type, string placement)
    {
        var outcome = await Network.ShowAsync(type, placement);
        if (type == AdsType.Rewarded && outcome == AdOutcome.Watched && manager.onGetRewardedAds is { } grant) Guard.Run(grant);
        Guard.Run(OnFinishWatchFullscreenAds);
        await LoadAsync(type);
    }
}
