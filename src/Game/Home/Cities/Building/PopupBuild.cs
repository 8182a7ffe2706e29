/*
 * Runs build mode from entrance to exit. Show hands over the BuildingManager, OnAppear makes the
 * cards, and Enter slides the bars in and allows closing. A paid card raises OnTaskDone, which
 * locks input and empties the card list; OnBuildTaskExecuted unlocks input and runs Init again, so
 * that newly available tasks get their cards. The close button leads through CloseBuild, a
 * finished city through FinishMap. OnDisappear triggers the manager's end handler and lets the
 * manager go.
 */
namespace Boltwick.Game.Home;

/// <summary>Build mode: a card on each plot that can be built, and the city's progress.</summary>
public sealed partial class PopupBuild : UIPanel
{
    private const float SlideTime = 0.45f;
    private const float BarTravel = 420;
    private const float PauseBeforeChime = 0.5f;
    private const float AdmireTime = 2;

    private readonly Node topBar;
    private readonly Node bottomBar;
    private readonly Node itemsContainer;
    private readonly Label cityNameText;
    private readonly Label tokenText;
    private readonly VXButton closeButton;
    private readonly BuildMapProgress progress;
    private readonly TaskOnboardingInstruction instruction;
    private readonly List<BuildTaskItemUI> buildTaskItems = [];
    /// <summary>
    /// Set by Show and cleared in OnDisappear, so code that may run outside that span must allow
    /// for null.
    /// </summary>
    private BuildingManager? manager;
    /// <summary>
    /// Tested by CloseBuild itself, so a call that does not come from the button is held back too.
    /// </summary>
    private bool canClose;

    public static PopupBuild? Instance => Showing<PopupBuild>();

    public BuildTokenConsumeFx BuildTokenConsumeFx { get; }

    /// <summary>A finished city stays the newest until the next is unlocked.</summary>
    private static BuildMapConfig City => Cfg.gameCfg.buildMapConfigGroup.GetNewestMapConfig();

    public static void Show(BuildingManager manager) => Open<PopupBuild>(popup => popup.manager = manager);

    public static void ReShowMainAndHome() => HomeTrips.Return(MainScreenTab.MainScreenTabType.Map);

    public override void OnAppear()
    {
        base.OnAppear();
        // A routine left from an earlier showing must not run on beside the new Enter.
        StopRoutines();
        // Must come before Init: with no steps left, BuildMapProgress.Init lays the bar out for
        // the present city instead of filling a step.
        progress.Reset();
        Init();
        Run(Enter());
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        manager?.IsInBuildPopup = false;
        // Triggered after the popup flag is cleared, so that whatever follows finds build mode
        // over, and before the manager is dropped.
        manager?.EndHandler.Trigger();
        manager = null;
        progress.Reset();
    }

    public void SetCloseable(bool canClose) => closeButton.Interactable = this.canClose = canClose;

    public void CloseBuild()
    {
        if (!canClose) return;

        // Blocks closing at once, so that a second call during the 0.45 s slide returns at the
        // check above.
        SetCloseable(false);
        Gui.SetInteractable(false);
        instruction.CheckKillGuide();
        SlideBars(BarTravel, Ease.InBack).OnComplete(OnItemsHidden);
        foreach (var card in buildTaskItems) card.HideAnim();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "build_city");
    }

    protected override void RegisterEvent()
    {
        Listen(Evm.OnTaskDone, HandleTaskDone);
        Listen(Evm.OnBuildTaskExecuted, HandleTaskExecuted);
        Listen(Evm.OnBuildTokenChange, _ => ShowTokens());
        Listen(BuildTokenConsumeFx.TokenLeft, ShowTokens);
    }

    private void Init()
    {
        itemsContainer.DestroyChildren();
        buildTaskItems.Clear();
        DisplayBuildableIcons();
        cityNameText.Phrase = City.mapName;
        ShowTokens();
        progress.Init();
        manager?.IsInBuildPopup = true;
        instruction.Active = false;
    }

    private void DisplayBuildableIcons()
    {
        var tasks = City.GetCurrentTaskConfigs();
        Log.Info($"Undone task count: {tasks.Count}");
        foreach (var task in tasks)
        {
            // A task with no site on the current map is logged and gets no card, while the loop
            // goes on to the others.
            if (manager?.CurrentMap?.BuildingTasks.FirstOrDefault(placed => placed.TaskConfig.id == task.id) is not { } site)
            {
                Log.Error($"Missing build task for task config with id {task.id}");
                continue;
            }

            var card = itemsContainer.Add(new BuildTaskItemUI(City, task, BuildTokenConsumeFx, () => OnDoTask(task)));
            card.Node.WorldPosition = site.IconPoint.WorldPosition;
            Log.Info($"Screen Point: {Scene.Camera.ToPicture(site.IconPoint.WorldPosition)}");
            buildTaskItems.Add(card);
        }
    }

    // A task is paid for at once, but its tokens leave the counter one by one.
    private void ShowTokens() => tokenText.Text = $"{Gm.data.privateData.BuildToken + BuildTokenConsumeFx.TokensWaiting}";

    private IEnumerator<Wait> Enter()
    {
        SetCloseable(false);
        closeButton.Show(instant: true);
        (topBar.Y, bottomBar.Y) = (BarTravel, -BarTravel);
        yield return SlideBars(0, Ease.OutBack);
        progress.ShowReward();
        // TrueForAll is true for an empty list, so without cards the wait ends at once and the
        // popup can be closed.
        yield return Wait.Until(() => buildTaskItems.TrueForAll(card => card.CanDoTask));
        SetCloseable(true);
        CheckShowOnboarding();
    }

    /// <summary>
    /// The distance counts outwards: 420 sends the top bar to 420 and the bottom bar to -420, and 0
    /// brings both to rest. The bottom bar's tween stands for both, since they take the same time.
    /// </summary>
    private Tween SlideBars(float distance, Ease ease)
    {
        topBar.MoveYTo(distance, SlideTime, ease);
        return bottomBar.MoveYTo(-distance, SlideTime, ease);
    }

    private void OnItemsHidden()
    {
        Gui.SetInteractable(true);
        Close();
        ReShowMainAndHome();
    }

    private void HandleTaskDone(int taskId)
    {
        Gui.SetInteractable(false);
        instruction.CheckKillGuide();
        closeButton.Hide();
        foreach (var card in buildTaskItems.Where(card => card.TaskId != taskId)) card.StepAside();
        // The paid card is still a child of itemsContainer, and goes when the next Init destroys
        // the children.
        buildTaskItems.Clear();
    }

    private static void OnDoTask(BuildTaskConfig task) => AnalyticManager.TrackCompleteZone(City.name, task.name);

    private void HandleTaskExecuted()
    {
        Gui.SetInteractable(true);
        Init();
        // In a finished city Init finds no open task and makes no cards, and the close button
        // stays hidden while FinishMap runs.
        if (City.CheckTasks()) Run(FinishMap());
        else closeButton.Show();
    }

    private IEnumerator<Wait> FinishMap()
    {
        // Passes at once when the last step had no reward; otherwise the claim's callback must
        // first clear the flag.
        yield return Wait.Until(() => !progress.IsClaimReward);
        SlideBars(BarTravel, Ease.InBack);
        yield return Wait.Seconds(PauseBeforeChime);
        manager?.CurrentMap?.PlayAllUnlockVfx();
        AudioAssistant.Instance.PlaySfx(Sounds.Town.Chime);
        yield return Wait.Seconds(AdmireTime);
        // Unlike OnItemsHidden, this does not call ReShowMainAndHome; CityComplete takes over from
        // here.
        Close();
        Gm.CityComplete();
    }
}
