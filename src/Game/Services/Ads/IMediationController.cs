namespace Boltwick.Game.Services;

/// <summary>A back end of the <see cref="AdManager"/>: it keeps one ad of each format loaded.</summary>
public interface IMediationController
{
    bool IsInited { get; }

    void Init();

    /// <summary>Starts loading ads as soon as the network is up.</summary>
    void InitAds();

    void OnStartWatchFullscreenAds();

    void OnFinishWatchFullscreenAds();

    bool IsInterstitialLoaded();

    void ShowInterstitial(string placement);

    bool IsRewardedAdLoaded();

    void ShowRewardedAd(string placement);

    bool IsBannerAdLoaded();

    void ShowBanner();

    void HideBanner();

    float GetBannerHeight();
}
