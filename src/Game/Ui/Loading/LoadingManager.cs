namespace Boltwick.Game.Ui;

/// <summary>Changes the scene behind the loading view, saving first.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    private const float CoverTime = 0.75f;
    private const float SplashCoverTime = 0.1f;
    private const float LongestAdWait = 3;
    private const float SettleTime = 0.5f;
    private const float CrawlSpeed = 0.15f;
    private const float FinishSpeed = 2;

    private readonly Dictionary<SceneIndex, Action?> _sceneLoadedSpecialAction = [];
    private DateTime _loadSceneTime = Device.Now;
    private int loadsUnderWay;

    /// <summary>Changes as a load starts, before the new scene exists.</summary>
    public SceneIndex CurrentScene { get; private set; } = SceneIndex.Splash;

    /// <summary>Seconds on the device's clock since the last load began: a level's play time.</summary>
    public float CurrentSceneTime => (float)(Device.Now - _loadSceneTime).TotalSeconds;

    public bool IsLoading => loadsUnderWay > 0;

    private static UILoading View => GUIManager.Instance.loadingUi;

    /// <param name="action">Runs when the scene is up, and at its later loads until another is given.</param>
    public void LoadScene(SceneIndex type, Action? action = null, bool overrideNullAction = false)
    {
        if (action != null || overrideNullAction) _sceneLoadedSpecialAction[type] = action;
        var isFirst = CurrentScene == SceneIndex.Splash;
        View.SetLoadingType(isFirst ? LoadingType.Splash : LoadingType.Loading);
        View.progressBar.Value = 0;
        View.UpdateLoadingText();
        EventGlobalManager.Instance.OnStartLoadScene.Raise();
        Database.SaveData();
        _loadSceneTime = Device.Now;
        Run(Load(type, waitForMaxInited: isFirst));
        CurrentScene = type;
    }

    private IEnumerator<Wait> Load(SceneIndex type, bool waitForMaxInited)
    {
        loadsUnderWay++;
        yield return Wait.Seconds(View.LoadingType == LoadingType.Loading ? CoverTime : SplashCoverTime);
        var load = GameScenes.Load(type, allowActivation: false);
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        View.Progress(load.Progress, CrawlSpeed);
        for (var waited = 0f; waitForMaxInited && !AdManager.Instance.IsInited && waited < LongestAdWait; waited += Time.Delta)
        {
            yield return Wait.Frame;
        }
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);

        // The old scene's garbage goes now, behind the loading view, where the stall cannot be seen.
        Memory.Trim();
        View.Progress(1, FinishSpeed);
        yield return Wait.Seconds(SettleTime);
        loadsUnderWay--;
        EventGlobalManager.Instance.OnFinishLoadScene.Raise();
        _sceneLoadedSpecialAction.GetValueOrDefault(type)?.Invoke();
    }
}
