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
        Run(Execute());
    }

    public PendingAction AddAction(Func<PendingActionEndHandler?> open)
    {
        var action = new PendingAction(open);
        _actions.Enqueue(action);
        return action;
    }

    /// <summary>The action was queued and has not run yet, as after a second set-up of the home tab.</summary>
    public bool IsWaiting(PendingAction? action) => action != null && _actions.Contains(action);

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
        TryExecute();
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
