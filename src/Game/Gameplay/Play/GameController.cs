using Boltwick.Game.Home;

namespace Boltwick.Game.Gameplay;

/// <summary>Runs one level: where a tapped screw goes, when toolboxes change, and how the level ends.</summary>
public sealed partial class GameController : VXSingletonDestroy<GameController>
{
    private const float StartDelay = 0.5f;
    private const float PollInterval = 0.1f;

    /// <summary>Once for each accepted tap, after its screw or linked pair has set off.</summary>
    public readonly Signal onGetScrew = new();

    /// <summary>Right after <see cref="onGetScrew"/>, for whatever must see all of that signal's effects.</summary>
    public readonly Signal onAfterGetScrew = new();

    public readonly Signal<LoseReason> onPlayOn = new();

    /// <summary>All must hold for a tap to be handled.</summary>
    public readonly CheckSource canClick = new();

    private readonly Node top;
    private readonly CameraController cameraController;
    private BonusLevelData? _bonusLevelData;
    private bool _canClick = true;

    public ClickManager ClickManager { get; }
    public ScrewQueue ScrewQueue { get; }
    public ToolboxQueue ToolboxQueue { get; }
    public Level Level { get; }

    public LevelData LevelData => Level.LevelData;
    public bool IsPlaying { get; private set; }
    public bool IsBonusLevel => _bonusLevelData != null;

    /// <summary>Whether a screw that no toolbox takes may go to the queue.</summary>
    public bool CanGetUnmatchedColorScrew { get; set; } = true;

    /// <summary>How many toolboxes have been fetched.</summary>
    public int CurrentToolboxId => ToolboxQueue.CurrentToolboxId;

    public Toolbox? CurrentToolbox => ToolboxQueue.CurrentToolboxes is [var first, ..] ? first : null;

    public void Init(BonusLevelData? bonusLevelData = null)
    {
        _bonusLevelData = bonusLevelData;
        var levelData = bonusLevelData?.LevelData ?? Cfg.gameCfg.LevelConfig.GetLevelData(Gm.data.generalData.Level);
        Level.Init(levelData);
        ScrewQueue.SetHoleCount(levelData.DefaultQueueHole + (DeservesAssist() ? 1 : 0));
        ScrewQueue.UpdateHoleVisual();
        ToolboxQueue.Init(levelData);
        UpdateTopAnchor();
        if (!isAbandoned) Run(StartPlay());
    }

    public bool IsAllScrewNotClickable()
    {
        var left = Level.Screws.Where(screw => !screw.IsCollected).ToList();
        return left.Count > 0 && !left.Exists(screw => screw.IsClickable());
    }

    /// <summary>Ends once nothing is under way that could still free a screw.</summary>
    public IEnumerator<Wait> WaitForAllBoardStable()
    {
        while (Level.IsChanging) yield return Wait.Seconds(PollInterval);
    }

    protected override void OnEnable()
    {
        Listen(ClickManager.onScrewClick, OnScrewClick);
        Listen(ScrewQueue.onScrewAdded, SettleQueue);
        Listen(Evm.OnStartLoadScene, Abandon);
    }

    protected override void OnStart()
    {
        canClick.Add(() => _canClick);
        canClick.Add(() => !ScrewQueue.IsFull);
        WatchOnboardingSteps();
    }

    private static bool DeservesAssist() =>
        RemoteConfigManager.Instance.enableLevelAssist
        && Gm.data.user.levelAssistDataMap.TryGetValue(Gm.data.generalData.Level, out var struggle) && struggle.CanAssist();

    private void UpdateTopAnchor() => top.Y = MathF.Max(top.Y, cameraController.OrthoSize * Camera.PixelsPerUnit);

    private IEnumerator<Wait> StartPlay()
    {
        yield return Wait.RealSeconds(StartDelay);
        ToolboxQueue.TryGetNextToolbox();
        IsPlaying = true;
    }
}
