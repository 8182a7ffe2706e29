using Boltwick.Game.Economy;

namespace Boltwick.Game.Ui;

/// <summary>Opens the popups that want attention at home one after another, once the last level's rewards have landed.</summary>
public sealed partial class PendingActionController : VXComponent
{
    private const float FirstDelay = 0.5f;
    private const float LaterDelay = 0.15f;

    /// <summary>All must hold before the first popup opens; then they are forgotten.</summary>
    public readonly CheckSource actionsNeedWaitFor = new();

    private readonly Queue<PendingAction> _actions = [];
    private PendingActionEndHandler? _currentEndHandler;
    private bool _doneFirstAction;

    /// <summary>The one routine that waits for the rewards and the conditions; a later set-up of home takes its place.</summary>
    private Routine? _dispatcher;

    /// <summary>Counts the set-ups of home, so that a set-up may queue one popup twice but never one that an earlier left waiting.</summary>
    private int _visit;

    public void StartExecute()
    {
        CheckRating();
        CheckDailyReward();
        CheckOffers();
        CheckCloudChasers();
        CheckTreasureClimb();
        CheckBasketballContest();
        CheckTeamBattle();
        CheckSkywardCollab();
        _visit++;
        _dispatcher?.Stop();
        _dispatcher = Run(Execute());
    }

    /// <summary>
    /// An action is known by the code that opens it. While one that an earlier set-up of home queued still waits, the same
    /// code does not queue it again: that one is handed back and keeps its place.
    /// </summary>
    public PendingAction AddAction(Func<PendingActionEndHandler?> open)
    {
        if (_actions.FirstOrDefault(waiting => waiting.visit < _visit && waiting.handler.Method == open.Method) is { } queued)
        {
            return queued;
        }

        var action = new PendingAction(open) { visit = _visit };
        _actions.Enqueue(action);
        return action;
    }

    /// <summary>A popup that is open stays open, but nothing follows it.</summary>
    public void Clear()
    {
        ForgetCurrent();
        _actions.Clear();
    }

    public void ResetFirstAction() => _doneFirstAction = false;

    // Each feature keeps its check in its own folder, as another part of this class.
    partial void CheckRating();
    partial void CheckDailyReward();
    partial void CheckOffers();
    partial void CheckCloudChasers();
    partial void CheckTreasureClimb();
    partial void CheckBasketballContest();
    partial void CheckTeamBattle();
    partial void CheckSkywardCollab();

    private IEnumerator<Wait> Execute()
    {
        GUIManager.Instance.SetInteractable(false);
        var rewards = RewardController.Instance;
        rewards.CollectLevelReward();
        yield return Wait.Until(() => rewards.DoneGetLevelReward && !rewards.IsGettingReward);
        yield return Wait.Until(actionsNeedWaitFor.Check);
        actionsNeedWaitFor.RemoveAll();

        if (_actions.Count > 0) yield return Wait.Seconds(_doneFirstAction ? LaterDelay : FirstDelay);
        GUIManager.Instance.SetInteractable(true);
        _doneFirstAction = true;

        // A popup of the queue is still open: its end opens the next one, not this routine over it.
        if (_currentEndHandler == null) TryExecute();
    }

    private void TryExecute()
    {
        if (!_actions.TryDequeue(out var action)) return;
        _currentEndHandler = action.handler();
        if (_currentEndHandler != null) _currentEndHandler.Handler += HandleActionEnded;
    }

    private void HandleActionEnded()
    {
        ForgetCurrent();
        TryExecute();
    }

    private void ForgetCurrent()
    {
        if (_currentEndHandler != null) _currentEndHandler.Handler -= HandleActionEnded;
        _currentEndHandler = null;
    }
}
