namespace Boltwick.Game.Home;

/// <summary>Keeps the player's newest city on screen, behind the home screen or alone, and starts build mode on it.</summary>
public sealed class BuildingManager(bool startsInBuildMode = false) : VXComponent
{
    private const float ArrivalScale = 1.25f;
    private const float ArrivalTime = 0.6f;

    /// <summary>Only in a scene that shows the player's own city.</summary>
    public static BuildingManager? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public MapController? CurrentMap { get; private set; }

    /// <summary>Tells the home queue that the build suggestion, or the build mode that it led to, is over.</summary>
    public PendingActionEndHandler EndHandler { get; } = new();

    public bool IsInBuildPopup { get; set; }

    /// <summary>The task just built was the tutorial's.</summary>
    public bool JustFinishFirstBuild { get; set; }

    public void StartBuildMode()
    {
        Node.FinishTweens();
        ShowNewestMap();
        HomeTrips.Leave();
        PopupBuild.Show(this);
    }

    /// <summary>Replaces the city: a second one would answer every task a second time.</summary>
    public void UnlockMap(BuildMapConfig newMap)
    {
        Node.DestroyChildren();
        CurrentMap = newMap.SpawnMap(Node);
        CurrentMap.Init();
    }

    protected override void OnCreate()
    {
        Instance = this;
        ShowNewestMap();
    }

    protected override void OnEnable() => Listen(Evm.OnUnlockNewMap, ArriveInNewMap);

    protected override void OnStart()
    {
        if (startsInBuildMode) StartBuildMode();
    }

    private void ArriveInNewMap()
    {
        ShowNewestMap();
        Node.UniformScale = ArrivalScale;
        Node.ScaleTo(1, ArrivalTime, Ease.OutCubic);
    }

    // The same city stays, so that its cars drive on.
    private void ShowNewestMap()
    {
        var newest = Cfg.gameCfg.buildMapConfigGroup.GetNewestMapConfig();
        if (CurrentMap?.City == newest) CurrentMap.Init();
        else UnlockMap(newest);
    }
}
