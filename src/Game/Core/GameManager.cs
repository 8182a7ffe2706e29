/*
 * Runs the game's life cycle around one GameData document. OnCreate loads that document, or saves
 * a new one, and announces that the game is ready; OnStart sets up the services and starts the
 * StartUp routine. StartUp waits a limited time for the remote settings and the server's clock,
 * then hands Launch to AuthManager as the callback that opens home or the first level. Pausing,
 * losing focus and quitting all go through Logout, which saves.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Core;

/// <summary>Owns the player's document for the whole run, takes the game from the splash to its first screen, and saves on the way out.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>Seconds that start-up gives the remote settings and the server's time.</summary>
    private const float LongestServiceWait = 7;

    private const string LaunchedStep = "2";

    public readonly VXGameSetting gameSetting = VXGameSetting.Load();

    public GameData data = new();
    public bool gameInited;

    /// <summary>In <see cref="Time.Now"/>'s seconds.</summary>
    public float lastClaimOnlineGiftTime;

    public GameManager() => PendingActionController = Node.Attach(new PendingActionController());

    public static bool NetworkAvailable => Device.IsOnline;

    public static bool EnableAds => RemoteConfigManager.Instance.shouldShowAds && !Instance.data.privateData.PurchasedNoAds;

    public PendingActionController PendingActionController { get; }

    public string GameVersion => $"{gameSetting.gameVersion}.{gameSetting.bundleVersion}.{gameSetting.buildVersion}";

    private static EventGlobalManager Evm => EventGlobalManager.Instance;

    private static OnboardingConfig Onboarding => ConfigManager.Instance.gameCfg.onboardingConfig;

    /// <summary>Shows the first screen. It runs again after each later sign-in, as the player may then be someone else.</summary>
    public void Launch()
    {
        FirestoreManager.Instance.UpdateOnLaunch();
        // Until the home screen is unlocked, the player goes directly into a level, and
        // TryDecreaseLife takes no life for it.
        if (Onboarding.IsUnlocked(OnboardingType.MainScreen)) LoadMain();
        else PlayLevel();

        Evm.OnEverySecondTick.Add(data.Tick);
        AnalyticManager.TrackOnboardingStepDone(LaunchedStep);
    }

    public void SetupPushNotification()
    {
        if (!data.setting.requestedPn) PushNotificationManager.Instance.StartRequest();
    }

    public void UpdateCurrentSignInMethod(string? providerID)
    {
        var methods = data.user.currentSignInMethods;
        // Skips a null or empty id, and one already listed, so repeated sign-ins with one provider
        // leave a single entry.
        if (!string.IsNullOrEmpty(providerID) && !methods.Contains(providerID)) methods.Add(providerID);
    }

    // The document is repaired later, once it is known whether the cloud has a newer one.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Database.LoadData() is { } saved) data = saved;
        else Database.SaveData(data);
        // Needs the document chosen above, loaded or new, and comes before the GUI and the
        // listeners of OnGameInited, which may read it.
        data.Init();
        GUIManager.Instance.Init();
        gameInited = true;
        Evm.OnGameInited.Raise();
        lastClaimOnlineGiftTime = Time.Now;
    }

    protected override void OnEnable() => Listen(Evm.OnUpdateSetting, UpdateGraphicSetting);

    protected override void OnStart()
    {
        if (Onboarding.IsUnlocked(OnboardingType.Rate)) SetupPushNotification();
        GameServices.Instance.Init();
        // Makes UpdateGraphicSetting, which listens since OnEnable, apply the loaded document's
        // setting without waiting for the player to change one.
        Evm.OnUpdateSetting.Raise();
        InAppUpdateManager.Instance.CheckForUpdate();
        AdManager.Instance.Init();
        Run(StartUp());
    }

    protected override void OnPause(bool paused)
    {
        if (paused) Logout();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) return;

        // Saves locally before the push, so that the new log-out time is already in the document.
        Logout();
        FirestoreManager.Instance.PushAllLocalDataToCloud();
    }

    protected override void OnQuit()
    {
        Logout();
        base.OnQuit();
    }

    private IEnumerator<Wait> StartUp()
    {
        if (NetworkAvailable)
        {
            // Both services must be ready to end the wait early. If one never is, the summed frame
            // times end it once they reach 7 seconds, and start-up goes on without it. Offline,
            // the wait is skipped altogether.
            var waited = 0f;
            for (; !(RemoteConfigManager.Instance.isReady && CloudTimer.Instance.TimeVerified) && waited < LongestServiceWait;
                 waited += Time.Delta)
            {
                yield return Wait.Frame;
            }
            VXDebug.Log($"Waited {waited:0.00} s for the remote settings and the server's time.");
        }

        AdManager.Instance.InitAds();
        AuthManager.Instance.Init(Launch);
    }

    private void UpdateGraphicSetting() => Stage.Current.RenderScale = data.setting.highPerformance == 1 ? 1 : 0.5f;

    private void Logout()
    {
        // Stamped before the save, or the stored document would keep the time of the previous
        // log-out.
        data.user.lastTimeLogOut = Device.Now;
        Database.SaveData();
    }
}
