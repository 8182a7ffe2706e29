using System.Runtime.Serialization;
using Boltwick.Game.Backend;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Core;

/// <summary>
/// The private record: the wallet, lives, city progress and one record for each timed feature. Times are UTC unless they
/// say otherwise. A cloud pull replaces the live one, so never keep a reference to it or to anything in it.
/// </summary>
public sealed partial class UserPrivateData
{
    public const int MaxLives = 5;
    private const int StartingGold = 200;

    /// <summary>While set, no setter looks at another member: they are read in whatever order they were stored.</summary>
    private bool restoring;

    public string? PlayerID { get; set; }

    /// <summary>The ids of the linked sign-in providers. The values mean nothing.</summary>
    public Dictionary<string, int> ProviderMap { get; set; } = [];

    public string? FbName { get; set; }

    /// <summary>Stamped on each push. Of the local and the cloud copy, the later one wins.</summary>
    public DateTime LastTimeUpdate { get; set; } = TimerUtils.UtcNow;

    public DateTime FirstTimePlaying { get; set; } = TimerUtils.UtcNow;
    public UserSegmentationData SegmentationData { get; set; } = new();
    public DateTime MultiplyRewardUntil { get; set; } = TimerUtils.UtcNow;

    [WrittenToSave]
    public bool HasMultiplyReward => IsRunning(MultiplyRewardUntil);

    public bool DoneInitName { get; set; }

    /// <summary>Still set at start-up, it means that the player walked out of a level, which costs the streak.</summary>
    public bool IsPlayingLevel { get; set; }

    /// <summary>Only a level's result sets it, so setting it also ends <see cref="IsPlayingLevel"/>.</summary>
    public int WinStreak
    {
        get;
        set
        {
            field = value;
            if (!restoring) IsPlayingLevel = false;
        }
    }

    public int Gold
    {
        get;
        set
        {
            field = value;
            AnalyticManager.ReportIfLive(this, UserProperties.Gold, value);
        }
    } = StartingGold;

    /// <summary>Local time.</summary>
    public DateTime NextCoinClaimFreeAvailable { get; set; } = TimerUtils.Now;

    /// <summary>Local time.</summary>
    public DateTime NextCoinClaimAdsAvailable { get; set; } = TimerUtils.Now;

    public int BuildToken
    {
        get;
        set
        {
            field = value;
            AnalyticManager.ReportIfLive(this, UserProperties.BuildToken, value);
        }
    }

    /// <summary>Won or skipped, by the level at which each bonus level is offered.</summary>
    public Dictionary<string, bool> BonusLevelPassMap { get; set; } = [];

    /// <summary>In the order of unlocking. The first is shown when the shown one is taken away.</summary>
    public List<int> UnlockedFrameIDs { get; set; } = [];

    public List<FrameExpireData> FrameExpireDatas { get; set; } = [];
    public int ExtraMaxLives { get; set; }

    public int CurrentLives
    {
        get;
        set => field = restoring ? value : Math.Max(0, Math.Min(value, GetMaxLives()));
    } = MaxLives;

    public DateTime LastTimeStartChargingLives { get; set; } = TimerUtils.UtcNow;
    public DateTime InfiniteLivesUntil { get; set; } = TimerUtils.UtcNow;

    [WrittenToSave]
    public bool HasUnlimitedLives => IsRunning(InfiniteLivesUntil);

    /// <summary>Starts a day back, so that a new player can ask the guild at once.</summary>
    public DateTime LastTimeRequestLives { get; set; } = TimerUtils.UtcNow.AddDays(-1);

    /// <summary>By booster type name.</summary>
    public Dictionary<string, int> BoosterQuantityMap { get; set; } = [];

    public int BuyBoosterAdsCount { get; set; }

    /// <summary>Local time.</summary>
    public DateTime BuyBoosterAdsResetTime { get; set; } = TimerUtils.Today.AddDays(1);

    public Dictionary<string, bool> MapUnlockedMap { get; set; } = [];
    public Dictionary<string, bool> MapDoneMap { get; set; } = [];
    public Dictionary<string, bool> TaskDoneMap { get; set; } = [];
    public Dictionary<string, bool> CityRewardClaimMap { get; set; } = [];
    public WeeklyContestData? WeeklyContestData { get; set; }
    public LuckyWheelData? LuckyWheelData { get; set; }
    public BasketballContestData BasketballContest { get; set; } = new();
    public TreasureClimbData? TreasureClimbData { get; set; }
    public ElementGatheringData? ElementGathering { get; set; }
    public TeamBattleLocalData? TeamBattleLocalData { get; set; }
    public BattlePassData? BattlePassData { get; set; }
    public CloudChasersData? CloudChasersData { get; set; }
    public DailyRewardData DailyRewardData { get; set; } = new();
    public SkywardCollabData? SkywardCollabData { get; set; }
    public DailyQuestData? DailyQuestData { get; set; }
    public bool PurchasedNoAds { get; set; }
    public OnboardingData OnboardingData { get; set; } = new();

    /// <summary>Levels started since the guild was last told.</summary>
    public int GuildContributePoint { get; set; }

    public OfferData OfferData { get; set; } = new();
    public VirtualCurrencyData VirtualCurrencyData { get; set; } = new();

    public int GetMaxLives() => MaxLives + ExtraMaxLives;

    public void AddContributePoint() => GuildContributePoint++;

    public void UpdateCredentialProvider(string provider)
    {
        if (!ProviderMap.TryAdd(provider, 0)) return;

        if (provider == ProviderID.Facebook) AuthManager.Instance.FacebookAuth.TryAddFriendsFromFB();
        FirestoreManager.Instance.PushUserPrivateData();
    }

    private static bool IsRunning(DateTime end) => (end - TimerUtils.UtcNow).TotalSeconds >= 1;

    [OnDeserializing]
    private void BeginRestoring(StreamingContext context) => restoring = true;

    [OnDeserialized]
    private void EndRestoring(StreamingContext context)
    {
        var storedLives = CurrentLives;
        restoring = false;
        CurrentLives = storedLives;
    }
}
