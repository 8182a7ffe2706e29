/*
 * Keeps one app-open ad loaded and decides when it may appear. StartRequestAoa begins a load; the
 * first ad to arrive is shown at once as the start-up ad, and later ones wait for the game to
 * return to the foreground. After a showing, whether it failed or not, the used ad is dropped and
 * the next is requested. Init only turns on the foreground watch and loads nothing itself.
 */
namespace Boltwick.Game.Services;

/// <summary>
/// Shows one ad as soon as it has loaded after start-up, and one whenever the game comes back to the foreground.
/// </summary>
public sealed class AppOpenAdManager : Singleton<AppOpenAdManager>
{
    private const int FirstAdRetries = 3;
    private const float FirstAdRetrySeconds = 1;
    private static readonly TimeSpan AdLifetime = TimeSpan.FromHours(4);

    public static bool shouldShowOpenAds = true;
    public static bool shouldShowResumeAds = true;

    /// <summary>The start-up ad was shown or given up.</summary>
    public static bool showedFirstOpenAd;

    /// <summary>Seconds between tries to load once the start-up ad is settled; 0 or less means no more tries.</summary>
    public static int tryGetAoaTime = -1;

    private DateTime? loadTime;
    private bool isWatchingAppState;
    private bool isShowingAoa;
    private int firstOpenAdAttempts;

    /// <summary>
    /// With no ad loaded, loadTime is null and the comparison gives false, so a missing ad and one
    /// of four hours or more count alike.
    /// </summary>
    public bool IsAdAvailable => Device.UtcNow - loadTime < AdLifetime;

    private static GameManager Gm => GameManager.Instance;

    public void Init() => isWatchingAppState = true;

    public void OnInitSuccess() => StartRequestAoa();

    public void StartRequestAoa()
    {
        if (GameManager.EnableAds) LoadAsync().Forget();
    }

    public void ShowOpenAppAd()
    {
        if (!shouldShowOpenAds) return;
        // Set before the showing, so that an ad loaded later is kept for a resume and not shown on
        // arrival.
        showedFirstOpenAd = true;
        TryShow();
    }

    public void ShowResumeAppAd()
    {
        if (shouldShowResumeAds) TryShow();
    }

    protected override void OnPause(bool paused)
    {
        if (!isWatchingAppState) return;
        Log.Info($"App State is {(paused ? "Background" : "Foreground")}");
        if (!paused) ShowResumeAppAd();
    }

    private async Task LoadAsync()
    {
        Log.Info($"Request AOA - Id: {Gm.gameSetting.aoaId}");
        if (await Outside.AppOpenAds.LoadAsync(AdsType.Aoa, Gm.gameSetting.aoaId) is { } error)
        {
            Log.Info($"Failed to load Aoa. (reason: {error})");
            Retry();
            return;
        }

        loadTime = Device.UtcNow;
        if (!showedFirstOpenAd) ShowOpenAppAd();
    }

    private void Retry()
    {
        // The counter is compared before it grows, so failures one to three each bring a retry
        // after a second. The fourth gives up the start-up ad, and from then on tryGetAoaTime sets
        // the pace.
        if (!showedFirstOpenAd && firstOpenAdAttempts++ < FirstAdRetries)
        {
            Tween.After(this, FirstAdRetrySeconds, StartRequestAoa);
            return;
        }

        showedFirstOpenAd = true;
        if (tryGetAoaTime > 0) Tween.After(this, tryGetAoaTime, StartRequestAoa);
    }

    private void TryShow()
    {
        // The isShowingAoa check keeps a return to the foreground during an ad from starting a
        // second showing.
        if (!GameManager.EnableAds || isShowingAoa) return;
        if (IsAdAvailable) ShowAsync().Forget();
        else StartRequestAoa();
    }

    private async Task ShowAsync()
    {
        isShowingAoa = true;
        var outcome = await Outside.AppOpenAds.ShowAsync(AdsType.Aoa, placement: "");
        Log.Info(outcome == AdOutcome.Failed ? "Failed to present the ad" : "Closed app open ad");
        (isShowingAoa, loadTime) = (false, null);
        // The flag and load time are cleared first, so the new load starts from a state with no
        // ad.
        StartRequestAoa();
    }
}
