using Boltwick.Game.Backend;

namespace Boltwick.Game.Economy;

/// <summary>The lives counter: how many there are, how long until the next, and how many gifts are waiting.</summary>
public sealed partial class LifeContainer : VXComponent
{
    private const float GiftFlightTime = 0.5f;
    private const float PopScale = 1.1f, PopTime = 0.05f;

    private readonly Label liveCountText;
    private readonly UITimer timer;
    private readonly Node infinity, full, addIcon;
    private readonly NoticeBadge freeLivesCount;

    public enum Status { Full, Charging, Unlimited }

    public Status CurrentStatus { get; private set; }

    /// <summary>The heart, where flying lives land.</summary>
    public Node LifeIcon { get; }

    public RewardCollector LifeRewardCollector { get; }

    private static UserPrivateData Player => Gm.data.privateData;

    public void Init()
    {
        Player.UpdateChargedLives(out var charged);
        CurrentStatus = Player.HasUnlimitedLives ? Status.Unlimited
            : Player.CurrentLives < Player.GetMaxLives() ? Status.Charging
            : Status.Full;

        liveCountText.Text = $"{Player.CurrentLives}";
        liveCountText.Active = CurrentStatus != Status.Unlimited;
        infinity.Active = CurrentStatus == Status.Unlimited;
        addIcon.Active = CurrentStatus == Status.Charging;
        full.Active = CurrentStatus == Status.Full;
        timer.Active = !full.Active;

        // A countdown that starts at zero never ends, and would leave the counter as it is.
        if (timer.Active) timer.InitTimer(Math.Max(SecondsLeft(charged), 1), Init);
        UpdateFreeLivesCount();
    }

    public void OpenFreeLivesPopup()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, "life_container");
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        if (Player.HasUnlimitedLives || Player.CurrentLives >= Player.GetMaxLives()) PopupFreeLives.Show();
        else PopupMoreLife.Show();
    }

    /// <summary>Flies one gifted life into the heart. Adding it is left to the callback.</summary>
    public Tween ReceiveFreeLife(Vector2 spawnPos, Action? onReceiveFreeLife)
    {
        var life = Node.Add(new FreeLifeEffectItem());
        life.Node.WorldPosition = spawnPos;
        return life.MoveTo(LifeIcon, GiftFlightTime).OnComplete(() =>
        {
            LifeIcon.StopTweens();
            LifeIcon.UniformScale = 1;
            LifeIcon.ScaleTo(PopScale, PopTime).Yoyo(2);
            LifeRewardCollector.OnRewardCollected();
            onReceiveFreeLife?.Invoke();
            life.Node.Destroy();
        });
    }

    /// <summary>Raises no signal and does not save.</summary>
    public void AddLives()
    {
        Player.CurrentLives++;
        Init();
    }

    protected override void OnEnable()
    {
        Listen(Evm.OnAddLives, Init);
        Listen(Evm.OnAddInfinityLife, Init);
        Listen(Evm.OnMaxLivesUpdated, Init);
        Listen(FirestoreManager.Instance.FreeLives.OnUpdateFreeLives, UpdateFreeLivesCount);
        Init();
    }

    // Lives go on charging in the background, more than the one that the countdown stands for.
    protected override void OnFocus(bool focused)
    {
        if (focused) Init();
    }

    private int SecondsLeft(int charged) => CurrentStatus == Status.Unlimited
        ? (int)Math.Round((Player.InfiniteLivesUntil - TimerUtils.UtcNow).TotalSeconds)
        : Cfg.gameCfg.chargingLiveInterval - charged;

    private void UpdateFreeLivesCount() => freeLivesCount.Show(FirestoreManager.Instance.FreeLives.CurrentFreeLivesCount);
}
