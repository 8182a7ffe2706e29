/*
 * Holds the names under which RemoteConfigManager.Apply looks up the server's texts. A name that
 * the server does not send raises no error and logs nothing: the setting keeps its value, so a
 * misspelt key shows itself only as a default that never changes.
 */
namespace Boltwick.Game.Services;

/// <summary>The keys of the remote settings.</summary>
public static class RemoteConfigParam
{
    /// <summary>
    /// This key and the next are in lower case with underscores, unlike the others; the text must
    /// stay as the server spells it.
    /// </summary>
    public const string MinValueRevenue = "min_value_revenue";
    public const string ConfigMaxDaySendRevenue = "config_max_day_send_revenue";
    /// <summary>
    /// The text ends in "Enabled" although the constant ends in "Enable", so neither can be derived
    /// from the other.
    /// </summary>
    public const string AdsEnable = "AdsEnabled";
    public const string RewardAdsEnable = "RewardAdsEnable";
    public const string AppOpenAds = "AppOpenAds";
    public const string GDPR = "GDPR";
    public const string AppResumeAds = "AppResumeAds";
    public const string WaterfallTierCount = "WaterfallTierCount";
    public const string TestFillAOA = "TestFillAOA";
    public const string TryGetAOATime = "TryGetAOATime";
    public const string ShowPremiumLivePack = "ShowPremiumLivePack";
    public const string MinLevelShowInter = "MinLevelShowInter";
    public const string InterPacingConfig = "InterPacingConfig";
    public const string ShowBuy1Get2Pack = "ShowBuy1Get2Pack";
    public const string LimitedTimeOfferPackId = "LimitedTimeOfferPackId";
    public const string SuperSalePackId = "SuperSalePackId";
    /// <summary>
    /// Its value is a JSON array of UpdatePriority rows, such as [{"versionCode":12,"priority":2}].
    /// </summary>
    public const string InAppUpdatePriority = "InAppUpdatePriority";
    public const string ShowFeedbackButton = "ShowFeedbackButton";
    public const string FeedbackFormLink = "FeedbackFormLink";
    public const string SupportLink = "SupportLink";
    public const string DailyBoosterBuyAdsLimit = "DailyBoosterBuyAdsLimit";
    public const string EnableRatePopup = "EnableRatePopup";
    public const string OfferIapPack = "OfferIapPack";
    /// <summary>
    /// Its value is a JSON array of whole numbers.
    /// </summary>
    public const string AdditionalScrewSequenceTrackingLevel = "AdditionalScrewSequenceTrackingLevel";
    public const string EnableLevelRating = "EnableLevelRating";
    public const string ShowInterAfterPopupWin = "ShowInterAfterPopupWin";
    public const string EnableBonusLevel = "EnableBonusLevel";
    public const string IAPOfferUnlockLevelMap = "IAPOfferUnlockLevelMap";
    public const string LevelConfigVariant = "LevelConfigVariant";
    public const string EnableLevelAssist = "EnableLevelAssist";
    public const string EnableToolboxSoundStep = "EnableToolboxSoundStep";
}
