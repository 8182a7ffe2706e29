using Boltwick.Game.Economy;

namespace Boltwick.Game.Core;

/// <summary>The game-wide signals. Raising one calls its listeners at once; nothing is queued or remembered.</summary>
public sealed class EventGlobalManager : Singleton<EventGlobalManager>
{
    /// <summary>The index of the tab that the home pager shows.</summary>
    public readonly Signal<int> OnSetMainScreenTab = new();

    public readonly Signal OnChangeName = new();
    public readonly Signal OnFinishLoadScene = new();
    public readonly Signal OnGameInited = new();
    public readonly Signal OnStartLoadScene = new();
    public readonly Signal OnUpdateSetting = new();

    /// <summary>True when the coins changed, false when a spend was refused.</summary>
    public readonly Signal<bool> OnMoneyChange = new();

    /// <summary>True when the tokens changed, false when a spend was refused.</summary>
    public readonly Signal<bool> OnBuildTokenChange = new();

    /// <summary>Missed ticks are not made up, so a listener reads the clock and never counts.</summary>
    public readonly Signal OnEverySecondTick = new();

    /// <summary>Where in the world a chest key was collected.</summary>
    public readonly Signal<Vector2> OnCollectKey = new();

    public readonly Signal OnSignInSucceed = new();
    public readonly Signal OnUpdateFirestoreMessage = new();
    public readonly Signal OnAddLives = new();
    public readonly Signal OnMaxLivesUpdated = new();
    public readonly Signal OnBannerLoaded = new();

    /// <summary>The id of the task that was paid for.</summary>
    public readonly Signal<int> OnTaskDone = new();

    /// <summary>The id of the task whose building starts to rise.</summary>
    public readonly Signal<int> OnBuildTaskExecute = new();

    public readonly Signal OnBuildTaskExecuted = new();
    public readonly Signal OnCustomizeProfile = new();
    public readonly Signal OnAddInfinityLife = new();
    public readonly Signal OnUnlockNewMap = new();
    public readonly Signal OnJoinedGuild = new();

    /// <summary>Comes first on both ways out of a guild: <see cref="OnGuildLeaveFromChange"/> and <see cref="OnGuildLeft"/>.</summary>
    public readonly Signal OnLeavedGuild = new();

    public readonly Signal OnGuildLeaveFromChange = new();
    public readonly Signal OnGuildLeft = new();
    public readonly Signal OnGotKickedFromGuild = new();
    public readonly Signal OnPurchaseIAP = new();
    public readonly Signal OnPurchaseNoAds = new();
    public readonly Signal OnPurchaseContractorPass = new();
    public readonly Signal<OfferType> OnPurchaseOfferPack = new();
    public readonly Signal<OfferType> OnShowIapOffer = new();

    /// <summary>The level's number.</summary>
    public readonly Signal<int> OnLevelWin = new();

    /// <summary>The level's number.</summary>
    public readonly Signal<int> OnLevelLose = new();

    public readonly Signal OnLuckyWheelReset = new();
    public readonly Signal OnLuckyWheelSpinned = new();
    public readonly Signal OnTreasureClimbReset = new();
    public readonly Signal OnTreasureClimbRoundEnded = new();
    public readonly Signal OnContractorPassLevelUp = new();
    public readonly Signal OnContractorPassClaimed = new();

    /// <summary>True for the gold-plus tier.</summary>
    public readonly Signal<bool> OnContractorGoldPassActivated = new();

    public readonly Signal OnContractorPassEnded = new();
    public readonly Signal OnContractorPassEndViewed = new();
    public readonly Signal OnContractorPassStartOver = new();
    public readonly Signal OnCloudChasersEnabled = new();
    public readonly Signal OnCloudChasersStarted = new();
    public readonly Signal OnCloudChasersClaimed = new();

    /// <summary>The floor that became a checkpoint.</summary>
    public readonly Signal<int> OnCloudChasersGuardrailUnlocked = new();

    public readonly Signal OnDailyRewardClaim = new();
    public readonly Signal OnSkywardCollabStarted = new();
    public readonly Signal OnSkywardCollabDataVerified = new();

    protected override void OnStart() => Run(TickEverySecond());

    private IEnumerator<Wait> TickEverySecond()
    {
        while (true)
        {
            // One listener's fault must not stop the clock for the rest of the run.
            Guard.Run(static tick => tick.Raise(), OnEverySecondTick);
            yield return Wait.Seconds(1);
        }
    }
}
