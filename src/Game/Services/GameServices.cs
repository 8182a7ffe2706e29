/*
 * Starts attribution at once, then analytics in the background, and hangs the other services on
 * the success of analytics. Init returns before that work is done, so callers must look at
 * FirebaseInited rather than assume that analytics runs. Once it runs, the player's properties are
 * reported, while the remote settings, messaging and ad revenue are started without waiting for
 * that report.
 */
using System.Globalization;

namespace Boltwick.Game.Services;

/// <summary>Starts the platform's services once in a run, and tells analytics who is playing.</summary>
public sealed class GameServices : Singleton<GameServices>
{
    private const string StartedStep = "1";

    /// <summary>The latest token under which the device can be sent messages.</summary>
    public string firebaseMesssageToken = "";

    /// <summary>Analytics is running. Static, since the player's records report to it from their setters.</summary>
    public static bool FirebaseInited { get; private set; }

    private static GameManager Gm => GameManager.Instance;

    public void Init()
    {
        Outside.Attribution.Start(Outside.Settings.AttributionKey, Gm.gameSetting.appstoreId);
        SetUpAsync().Forget();
    }

    private async Task SetUpAsync()
    {
        // Attribution has already been started and does not depend on this answer.
        if (!await Outside.Analytics.StartAsync())
        {
            Log.Warning("Analytics cannot run on this device; it and the remote settings stay off.");
            return;
        }

        // Set before the steps below, so that code which checks the flag while they run already
        // finds analytics available.
        FirebaseInited = true;
        ReportUserPropertiesAsync().Forget();
        RemoteConfigManager.Instance.StartAsync().Forget();
        // The callback overwrites the field each time it is called, so the token stays empty until
        // the first call.
        Outside.Messaging.Register(token => firebaseMesssageToken = token);
        AnalyticsRevenueAds.Init();
    }

    private static async Task ReportUserPropertiesAsync()
    {
        var data = Gm.data;
        // Days counts whole days only: 47 hours since the first play give 1.
        var daysPlaying = (TimerUtils.UtcNow - data.privateData.FirstTimePlaying).Days;
        // Written only while empty, so later updates of the game keep the first recorded version.
        if (string.IsNullOrEmpty(data.user.installVersion)) data.user.installVersion = Gm.GameVersion;

        Report(UserProperties.DaysPlaying, daysPlaying);
        Report(UserProperties.InstallVersion, data.user.installVersion);
        Report(UserProperties.LevelReach, data.generalData.Level);
        Report(UserProperties.Gold, data.privateData.Gold);
        Report(UserProperties.BuildToken, data.privateData.BuildToken);
        Report(UserProperties.WatchedRewardAds, data.privateData.SegmentationData.WatchedRewardAds);
        AnalyticManager.UpdateUserTypeUserProperties();
        AnalyticManager.TrackOnboardingStepDone(StartedStep);
        Report(UserProperties.AvgLevelPerDay, PerDay(data.generalData.Level));

        var sessionId = await Outside.Analytics.GetSessionIdAsync();
        var segmentation = data.privateData.SegmentationData;
        // A session is counted once: setting up again under the same session id neither raises the
        // count nor reports the average.
        if (sessionId != segmentation.LastSessionId)
        {
            segmentation.LastSessionId = sessionId;
            Report(UserProperties.AvgSessionPerDay, PerDay(++segmentation.SessionCount));
        }
        Report(UserProperties.InstallId, await Outside.Analytics.GetInstanceIdAsync());

        // The check avoids a division by zero on the first day, and the cast keeps the fraction:
        // 30 levels in 4 days give 7.5.
        float PerDay(int count) => daysPlaying == 0 ? 0 : (float)count / daysPlaying;
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in every locale, so 7.5 is never sent as "7,5".
    /// </summary>
    private static void Report(string property, IConvertible value) =>
        AnalyticManager.SetFirebaseUserProperties(property, value.ToString(CultureInfo.InvariantCulture));
}
