using Boltwick.Cloud;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Platform;

/// <summary>
/// Everything outside the game that it talks to. The host sets what it has before the first scene loads; the rest are the
/// desktop's stand-ins, which a port to another platform replaces here.
/// </summary>
public static class Outside
{
    private static readonly AnalyticsFile AnalyticsFile = new();
    private static readonly StandInAds StandInAds = new();

    public static GameSettings Settings { get; set; } = new();

    public static CloudClient Cloud
    {
        get => field ?? throw new InvalidOperationException("The host has not handed in a cloud client.");
        set;
    }

    /// <summary>
    /// Hands an address to the system, and says whether it was opened. Game code goes through <see cref="Links"/>, which vets
    /// it first and tells the player where it leads when nothing could open it.
    /// </summary>
    public static Func<Uri, bool> Browser { internal get; set; } = link =>
    {
        Log.Info($"There is no browser to open {link} in.");
        return false;
    };

    public static IAnalytics Analytics { get; set; } = AnalyticsFile;

    public static IAttribution Attribution { get; set; } = AnalyticsFile;

    public static IAdNetwork Ads { get; set; } = StandInAds;

    /// <summary>The ads shown on opening the game come from a network of their own.</summary>
    public static IAdNetwork AppOpenAds { get; set; } = StandInAds;

    public static IAdConsent AdConsent { get; set; } = StandInAds;

    public static INotifications Notifications { get; set; } = new NotificationFile();

    public static ISignInProvider Google { get; set; } = new StandInSignIn(Realms.Google);

    public static ISignInProvider Facebook { get; set; } = new StandInSignIn(Realms.Facebook);

    public static IStore Store { get; set; } = new StandInStore();

    public static IAppStore AppStore { get; set; } = new NoAppStore();

    public static IHaptics Haptics { get; set; } = new NoHaptics();

    public static IMessaging Messaging { get; set; } = new NoMessaging();
}
