using Boltwick.Game.Economy;

namespace Boltwick.Game.Home;

/// <summary>The middle page: the counters, the way into the next level and every feature's button, around the town.</summary>
public sealed partial class HomeTab : MainScreenTabContent
{
    private const float TransitionTime = 0.6f;

    private static readonly RewardType[] Boosters = [RewardType.ExtraHole, RewardType.Hammer, RewardType.DualToolbox];
    private static readonly RewardType[] Lives = [RewardType.Life, RewardType.InfinityLife];

    private readonly MoneyTween coins;
    private readonly BuildTokenTween buildTokens;
    private readonly MoneyClaimFx moneyClaimFx;
    private readonly BuildTokenClaimFx buildTokenClaimFx;
    private readonly LifeClaimFx lifeClaimFx;

    /// <summary>Boosters have no counter at home, so they fly into the play button.</summary>
    private readonly RewardCollector boosterCollector;

    private readonly LevelRoadmap levelRoadmap;
    private readonly VXButton feedbackButton;
    private readonly Particles unlockNewMapFx;

    /// <summary>The four groups that slide away for build mode. Each rests at zero.</summary>
    private readonly (Node Area, Vector2 Hidden)[] areas;

    /// <summary>While the home screen is switched on, whichever page is in view.</summary>
    public static HomeTab? Instance { get; private set; }

    public HomeStartLevelButton StartLevelButton { get; }

    public LifeContainer LifeContainer { get; }

    public ConsumerController ConsumerController { get; }

    /// <summary>The tab bar's buttons are among them, so the search starts at the screen.</summary>
    private IHomeFeature[] Features =>
        field ??= [.. (Node.FindAbove<MainScreen>()?.Node ?? Node).FindAll<IHomeFeature>().OrderBy(button => button.Feature)];

    /// <summary>A feature's button, such as the one that its rewards fly to.</summary>
    public T ButtonOf<T>() where T : IHomeFeature => Features.OfType<T>().First();

    public override void Init()
    {
        StartLevelButton.Init();
        levelRoadmap.Init();
        feedbackButton.Active = RemoteConfigManager.Instance.showFeedbackButton;

        // One feature's fault must not leave the player without the others.
        foreach (var button in Features) Guard.Run(button.Init);
        foreach (var button in Features) Guard.Run(button.CheckActions);
        Gm.PendingActionController.StartExecute();
    }

    public override void Activate()
    {
    }

    public void SetBuildTokenCanvasOnTop(bool isOnTop) => Lift(buildTokens.Node, isOnTop);

    public void SetCoinCanvasOnTop(bool isOnTop) => Lift(coins.Node, isOnTop);

    public void SetLivesCanvasOnTop(bool isOnTop) => Lift(LifeContainer.Node, isOnTop);

    public void HideItems()
    {
        foreach (var (area, hidden) in areas) Slide(area, hidden);
    }

    public void ShowItems()
    {
        foreach (var (area, _) in areas) Slide(area, Vector2.Zero);
        StartLevelButton.Init();
    }

    public void ShowItemsInstant()
    {
        foreach (var (area, _) in areas) Slide(area, Vector2.Zero).Finish();
    }

    public void PlayUnlockNewMapFx()
    {
        unlockNewMapFx.Play();
        AudioAssistant.Instance.PlaySfx(Sounds.Town.UnlockMap);
    }

    public void OpenFeedbackForm() => Links.Open(RemoteConfigManager.Instance.feedbackFormLink);

    protected override void OnEnable()
    {
        Instance = this;
        var rewards = RewardController.Instance;
        rewards.SetMoneyClaimFx(moneyClaimFx);
        rewards.SetBuildTokenClaimFx(buildTokenClaimFx);
        rewards.SetLifeClaimFx(lifeClaimFx);
        foreach (var kind in Boosters) rewards.SetCollectors(kind, boosterCollector);
        foreach (var kind in Lives) rewards.SetCollectors(kind, LifeContainer.LifeRewardCollector);
    }

    protected override void OnDisable() => Instance = null;

    /// <summary>A lifted counter is only for looking at: a tap on it would open its popup over itself.</summary>
    private static void Lift(Node counter, bool isOnTop) =>
        (counter.Sorting, counter.BlocksInput) = (isOnTop ? GuiOrder.OverPopups : null, !isOnTop);

    private static Tween Slide(Node area, Vector2 to)
    {
        area.StopTweens();
        return area.MoveTo(to, TransitionTime);
    }
}
