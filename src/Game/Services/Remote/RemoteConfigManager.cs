/*
 * Fetches the server's settings and writes them over the starting values held here, in the ad
 * managers, in the update manager and in the game configuration. StartAsync gets a dictionary of
 * texts, FetchComplete wraps it in a RemoteValues, and Apply copies it key by key in a fixed
 * order. InAppUpdateManager waits for isReady before it uses its table, while the rating check
 * reads its field directly and sees the default until its key has been applied.
 */
using Boltwick.Cloud;
using Newtonsoft.Json;

namespace Boltwick.Game.Services;

/// <summary>
/// The settings that the server can change. The built-in defaults are the values that the fields, here and in the other
/// managers, start with: a key that the server does not send leaves its field alone.
/// </summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    /// <summary>The server's values are applied. Stays false for the whole run when the one fetch fails.</summary>
    public bool isReady;

    public bool shouldShowAds = true;
    public bool rewardAdsEnable = true;
    public int configMaxDaySendRevenue = 1;
    public float minValueRevenue = 0.1f;
    public bool offerIapPack;
    public bool showPremiumLivePack;
    public bool showBuy1Get2Pack;
    public bool enableRatePopup = true;
    public bool enableLevelRating;
    public bool showInterAfterPopupWin;
    public bool enableBonusLevel = true;
    public bool enableLevelAssist = true;
    public bool enableToolboxSoundStep = true;
    public int limitedTimePackId = 1;
    public int superSalePackId = 1;
    public bool showFeedbackButton = true;
    public string feedbackFormLink = Outside.Settings.FeedbackFormLink;
    public string supportLink = Outside.Settings.SupportLink;
    public int dailyBoosterBuyAdsLimit = 5;
    /// <summary>
    /// Replaced as a whole by the server's list, not added to.
    /// </summary>
    public List<int> additionalScrewSequenceTrackingLevel = [];

    /// <summary>
    /// A CloudException ends here as a warning; an exception of another type from the fetch reaches
    /// the caller.
    /// </summary>
    public async Task StartAsync()
    {
        try
        {
            FetchComplete(await Outside.Cloud.Web.GetRemoteSettingsAsync());
        }
        catch (CloudException fault)
        {
            Log.Warning($"The remote settings were not fetched, so the defaults hold: {fault.Message}");
        }
    }

    /// <summary>A value that cannot be read stops the work there: the keys before it stay applied.</summary>
    internal void FetchComplete(IReadOnlyDictionary<string, string> fetched)
    {
        // Logged before a single text is parsed, so it tells of the fetch and not of the values.
        Log.Info("Fetch completed successfully!");
        var remote = new RemoteValues(fetched);
        try
        {
            Apply(remote);
            // Comes after Apply has returned, so whoever waits for the flag finds the whole set
            // applied and not half of it.
            isReady = true;
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or JsonException)
        {
            // RemoteValues notes each key before it looks it up, so LastKey names the one whose
            // text failed.
            Log.Warning($"The remote setting {remote.LastKey} cannot be read: {fault.Message}");
        }
    }

    /// <summary>
    /// The order matters when a text is bad. If DailyBoosterBuyAdsLimit came as "five", int parsing
    /// would throw: the update priorities above it would be the server's, while EnableRatePopup and
    /// the keys below it would keep their old values.
    /// </summary>
    private void Apply(RemoteValues remote)
    {
        var (ads, updates, game) = (AdManager.Instance, InAppUpdateManager.Instance, ConfigManager.Instance.gameCfg);
        remote.Read(RemoteConfigParam.AppOpenAds, ref AppOpenAdManager.shouldShowOpenAds);
        remote.Read(RemoteConfigParam.AppResumeAds, ref AppOpenAdManager.shouldShowResumeAds);
        remote.Read(RemoteConfigParam.ConfigMaxDaySendRevenue, ref configMaxDaySendRevenue);
        // Parsed with the invariant culture, so "0.5" means one half on a device of any language.
        remote.Read(RemoteConfigParam.MinValueRevenue, ref minValueRevenue);
        remote.Read(RemoteConfigParam.AdsEnable, ref shouldShowAds);
        remote.Read(RemoteConfigParam.RewardAdsEnable, ref rewardAdsEnable);
        remote.Read(RemoteConfigParam.TryGetAOATime, ref AppOpenAdManager.tryGetAoaTime);
        remote.Read(RemoteConfigParam.GDPR, ref AdmobManager.enableGdpr);
        remote.Read(RemoteConfigParam.ShowPremiumLivePack, ref showPremiumLivePack);
        remote.Read(RemoteConfigParam.MinLevelShowInter, ref ads.minLevelShowInter);
        remote.Read(RemoteConfigParam.ShowBuy1Get2Pack, ref showBuy1Get2Pack);
        remote.Read(RemoteConfigParam.ShowFeedbackButton, ref showFeedbackButton);
        remote.Read(RemoteConfigParam.FeedbackFormLink, ref feedbackFormLink);
        remote.Read(RemoteConfigParam.SupportLink, ref supportLink);
        // A property cannot be passed by ref, so the current table goes in as the fallback and the
        // result is assigned back.
        updates.UpdatePriorities = remote.Json(RemoteConfigParam.InAppUpdatePriority, updates.UpdatePriorities);
        remote.Read(RemoteConfigParam.DailyBoosterBuyAdsLimit, ref dailyBoosterBuyAdsLimit);
        remote.Read(RemoteConfigParam.EnableRatePopup, ref enableRatePopup);
        remote.Read(RemoteConfigParam.OfferIapPack, ref offerIapPack);
        // The text is a JSON array: "[3,7]" gives a new list of 3 and 7. A text of "null" throws,
        // which keeps null out of the field.
        additionalScrewSequenceTrackingLevel =
            remote.Json(RemoteConfigParam.AdditionalScrewSequenceTrackingLevel, additionalScrewSequenceTrackingLevel);
        remote.Read(RemoteConfigParam.EnableLevelRating, ref enableLevelRating);
        remote.Read(RemoteConfigParam.ShowInterAfterPopupWin, ref showInterAfterPopupWin);
        remote.Read(RemoteConfigParam.EnableBonusLevel, ref enableBonusLevel);
        ads.interPacingConfig = remote.Json(RemoteConfigParam.InterPacingConfig, ads.interPacingConfig);
        // The map is written into the shared game configuration, so other readers of
        // iapOfferConfig see it too.
        var offers = game.iapOfferConfig;
        offers.offerUnlockLevelMap = remote.Json(RemoteConfigParam.IAPOfferUnlockLevelMap, offers.offerUnlockLevelMap);
        remote.Read(RemoteConfigParam.EnableLevelAssist, ref enableLevelAssist);
        remote.Read(RemoteConfigParam.EnableToolboxSoundStep, ref enableToolboxSoundStep);
        remote.Read(RemoteConfigParam.LevelConfigVariant, ref game.levelConfigVariant);
    }
}
