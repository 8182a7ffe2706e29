/*
 * Runs the gathering event's popup, which opens on a start face while nothing has been collected
 * and on the track of nodes after that. Show hands over the config that the other methods read,
 * and OnAppear then picks the face and fills it through ShowStart or ShowProgress. The track is
 * listed in reverse, so row numbers and node indexes run in opposite directions and have to be
 * converted. Hide clears the banner and rewards and turns both faces off, while OnDisappear
 * signals the end handler.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Home;

namespace Boltwick.Game.Events.Contests;

/// <summary>The week's track: an invitation until the first item of the week, then the nodes, the last at the top.</summary>
public sealed partial class PopupElementGathering : UIPanel
{
    private const string FirstLookEvent = "ToolboxCollection";

    /// <summary>Rows of the track above the current node when it opens.</summary>
    private const int RowsAboveCurrent = 2;

    /// <summary>
    /// OnDisappear passes this by reference to be triggered and renewed, so read it after opening
    /// the popup rather than keeping one from an earlier showing.
    /// </summary>
    public PendingActionEndHandler endHandler = new();

    private readonly Modal eventStart, progress;
    private readonly ElementGatheringProgress eventStartProgress, progressProgress;
    private readonly UIRewardPreview rewardPreview;
    private readonly UIClockTimer eventStartTimer, progressTimer;
    private readonly GatheringWorkshop bannerAnim;
    private readonly Label textProgressObj, textFinishedObj;
    private readonly TooltipControllerV2 tooltipController = new();
    private readonly RecyclingList<ElementGatheringNode> scroller;
    private readonly PopupAnimCloser animCloser, animCloserStart;
    private ElementGatheringConfig _config = ElementGatheringConfig.Current;
    /// <summary>
    /// The config's nodes from last to first: row 0 holds the last node, and row r holds node Count
    /// - 1 - r.
    /// </summary>
    private List<ElementGatheringNode> _revertedNodes = [];
    /// <summary>
    /// Index in the config's own order, not a row; -1 when there is no current node.
    /// </summary>
    private int _currentNodeIndex;
    private bool _isStarted;

    public static PopupElementGathering? Instance => Showing<PopupElementGathering>();

    private static ElementGatheringData? Gathering => ElementGatheringData.Current;

    private static int Total => Gathering?.TotalCollected ?? 0;

    public static PopupElementGathering Show(ElementGatheringConfig config) =>
        Open<PopupElementGathering>(popup => popup._config = config);

    public override void OnAppear()
    {
        base.OnAppear();
        // Total is 0 both without event data and with nothing collected, so either case opens the
        // start face.
        _isStarted = Total > 0;
        _revertedNodes = [.. Enumerable.Reverse(_config.nodes)];
        bannerAnim.CleanUp();
        (eventStart.Active, progress.Active) = (!_isStarted, _isStarted);
        (_isStarted ? progress : eventStart).Anim.StartAnimIn();
        if (_isStarted) ShowProgress();
        else ShowStart();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        PendingActionEndHandler.TriggerAndRenew(ref endHandler);
    }

    public override void Hide()
    {
        base.Hide();
        bannerAnim.CleanUp();
        rewardPreview.ClearRewards();
        eventStart.Active = progress.Active = false;
    }

    /// <summary>From the track back to what the event is about.</summary>
    public void ShowInfo()
    {
        (eventStart.Active, progress.Active) = (true, false);
        // OnAppear skips ShowStart when the popup opens on the track, so the start face has to be
        // filled here.
        ShowStart();
        eventStart.Anim.StartAnimIn();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
    }

    public void Play()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonPlay, ElementGatheringData.ContentId);
        HomeTab.Instance?.StartLevelButton.StartLevel();
        Close();
    }

    public void ShowEventInfo()
    {
        PopupElementGatheringInfo.Show();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonInfo, ElementGatheringData.ContentId);
    }

    public void CloseByAnim()
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        // The track may have given way to the start face, whose own closer is the one that plays.
        (progress.Active ? animCloser : animCloserStart).Close();
        TrackClose();
    }

    protected override void OnCreate()
    {
        eventStart.Anim.Setup(this);
        progress.Anim.Setup(this);
    }

    private static void TrackClose() => AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_element_gathering");

    private void ShowStart()
    {
        var node = _config.GetCurrentNode(Total, out var inNode);
        // Without a current node there is nothing to initialise the bar with, so it is hidden
        // instead.
        eventStartProgress.Node.Active = node != null;
        if (node != null) eventStartProgress.Init(node, inNode, isNew: false);
        eventStartTimer.InitTimer(Gathering?.GetCountdown() ?? 0, null);
        bannerAnim.Play();
        rewardPreview.Refill(ElementGatheringConfig.Current.GetTotalRewards());
    }

    private void ShowProgress()
    {
        var isFinished = _config.IsFinished(Total);
        (textProgressObj.Active, textFinishedObj.Active) = (!isFinished, isFinished);
        var node = _config.GetCurrentNode(Total, out var inNode);
        _currentNodeIndex = node == null ? -1 : _config.GetCurrentNodeIndex(Total);
        progressProgress.Node.Active = node != null;
        if (node != null) progressProgress.Init(node, inNode, isNew: false);
        progressTimer.InitTimer(Gathering?.GetCountdown() ?? 0, null);

        scroller.Show(_revertedNodes);
        // Runs after Show has filled the list, because the jump works from the list's row count
        // and offsets.
        Run(JumpToCurrent());

        var onboarding = Cfg.gameCfg.onboardingConfig;
        // Leaves early unless the onboarding step is due, so anything needed on each opening
        // belongs above this line.
        if (!onboarding.IsOnboardingTriggerFromUnlocked(OnboardingType.ViewGatheringRewards)) return;
        Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.ViewGatheringRewards);
        AnalyticManager.TrackFirstTimeAction(Gm.data.generalData.Level, FirstLookEvent);
    }

    private IEnumerator<Wait> JumpToCurrent()
    {
        yield return Wait.Frame;
        // With 10 nodes, current node 4 sits in row 5, and two rows above it makes row 3 the
        // target. Node 9 would give -2 and is clamped to 0. The inner Max keeps the upper bound at
        // 0 for an empty list, where Clamp would otherwise throw.
        var row = Math.Clamp(scroller.Count - _currentNodeIndex - 1 - RowsAboveCurrent, 0, Math.Max(0, scroller.Count - 1));
        scroller.Offset = scroller.OffsetOfRow(row);
    }

    /// <summary>
    /// Turns the row back into a node index: of 10 rows, row 0 is node 9 and has no line above, and
    /// row 9 is node 0 and has no line below.
    /// </summary>
    private void BindNode(ElementGatheringRewardNode cell, ElementGatheringNode node, int row) => cell.Init(
        _config, node, showConnectLineTop: row > 0, showConnectLineBottom: row < scroller.Count - 1, scroller.Count - row - 1,
        ShowTooltip);

    private void ShowTooltip(ElementGatheringRewardNode cell)
    {
        if (cell.NodeConfig is { } node) tooltipController.ShowTooltip(cell.TooltipTarget, node.GetReward(), _config.tooltipDescription);
    }
}
