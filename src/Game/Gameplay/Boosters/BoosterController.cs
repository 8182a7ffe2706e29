/*
 * Carries out the boosters' effects and signals their progress to the buttons. Holes and toolboxes
 * are added at once by AddHole and DualToolbox. The hammer takes two stages: ActiveHammer arms it
 * and waits for a click, then a click on a board runs Strike, which spends the stock, breaks the
 * board and disarms. Meanwhile OnFrame counts idle time and raises a suggestion, which getting a
 * screw or using a booster resets.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>What the three boosters do to the running level, and the nudge towards them when a player keeps failing it.</summary>
public sealed class BoosterController : VXSingletonDestroy<BoosterController>
{
    private const int MostToolboxes = 2;
    private const int AttemptsWithoutSuggestion = 2;
    private const float SuggestAfter = 5;
    private const float HammerFlightTime = 0.7f;
    private const float HammerLingerTime = 0.5f;

    public readonly Signal onToggleHammer = new();
    public readonly Signal onStartExecuteHammer = new();
    public readonly Signal onEndExecuteHammer = new();
    public readonly Signal onStartSuggestBooster = new();
    public readonly Signal onStopSuggestBooster = new();

    private float _idleTime;
    private bool _isSuggestingBooster;
    private bool _canSuggestBooster;
    private bool _isStartPlaying;

    public bool IsHammerActive { get; private set; }
    public bool IsExecutingHammer { get; private set; }

    public ScrewQueue ScrewQueue => Game.ScrewQueue;
    /// <summary>
    /// This limit governs the button, while AddHole itself stops at MaxHole.
    /// </summary>
    public bool CanAddScrewHole => ScrewQueue.HoleCount < ScrewQueue.BoosterHoleCap;
    public bool CanAddToolbox => CurrentToolboxCount < MostToolboxes;

    private static GameController Game => GameController.Instance;
    private static int CurrentToolboxCount => Game.ToolboxQueue.CurrentToolboxes.Count;

    public static void TrackingSpendBoosterVirtualCurrency(BoosterType type) =>
        AnalyticManager.TrackSpendVirtualCurrency(type.ToCurrency(), 1, "Use");

    public void AddHole(int holeCount)
    {
        // The count is read again on each pass, so a request for 3 holes with room for 1 adds just
        // 1.
        for (var i = 0; i < holeCount && ScrewQueue.HoleCount < ScrewQueue.MaxHole; i++)
        {
            ScrewQueue.SetHoleCount(ScrewQueue.HoleCount + 1);
            ScrewQueue.SpawnFx();
        }
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.ExtraHole);
        PlayScreen.Instance?.UpdateBoosterInteractable();
        ResetSuggestion();
    }

    /// <summary>False when no second toolbox came: two are in play already, or none is left.</summary>
    public bool DualToolbox()
    {
        // The next toolbox is requested only when exactly one is in play; with any other count the
        // test ends before the call and nothing is taken.
        if (CurrentToolboxCount != 1 || !Game.TryGetNextToolbox()) return false;

        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.DualToolbox);
        ResetSuggestion();
        return true;
    }

    public void ActiveHammer()
    {
        if (IsHammerActive) return;

        IsHammerActive = true;
        // Whichever click comes first decides: a board is struck, the background cancels.
        Game.ClickManager.onBoardClick.AddOnce(UseHammer);
        Game.ClickManager.onBackgroundClick.AddOnce(DisableHammer);
        onToggleHammer.Raise();
        ResetSuggestion();
    }

    public void DisableHammer()
    {
        if (!IsHammerActive) return;

        IsHammerActive = false;
        // At least one of the two handlers has not fired yet, and left in place it would act on a
        // later click.
        Game.ClickManager.onBoardClick.RemoveOnce(UseHammer);
        Game.ClickManager.onBackgroundClick.RemoveOnce(DisableHammer);
        onToggleHammer.Raise();
    }

    protected override void OnStart()
    {
        Game.canClick.Add(() => !IsHammerActive);
        // Idle time does not count until the first screw has been taken, so a player still
        // studying the level is not nudged.
        Game.onGetScrew.AddOnce(() => _isStartPlaying = true);
        Game.onGetScrew.Add(ResetSuggestion);
        var player = Gm.data.generalData;
        // A recorded count of 2 attempts brings no suggestion; a count of 3 does.
        _canSuggestBooster = player.LevelAttemptData.GetLevelAttempt(player.Level) > AttemptsWithoutSuggestion;
    }

    protected override void OnFrame()
    {
        if (!_canSuggestBooster || !_isStartPlaying) return;

        _idleTime += Time.Delta;
        // The running suggestion is part of the test, so the start signal is raised once and not
        // on every frame after five seconds.
        if (_idleTime <= SuggestAfter || _isSuggestingBooster || IsHammerActive || IsExecutingHammer) return;

        _isSuggestingBooster = true;
        onStartSuggestBooster.Raise();
    }

    private void UseHammer(Board board, Vector2 point)
    {
        if (PlayScreen.Instance is { } screen) Run(Strike(board, point, screen.DrillAnim));
    }

    private IEnumerator<Wait> Strike(Board board, Vector2 point, DrillAnim hammer)
    {
        onStartExecuteHammer.Raise();
        IsExecutingHammer = true;
        // The stock is spent here and not on arming, so arming and cancelling costs nothing.
        BoosterStock.Spend(BoosterType.Hammer);
        // The board is frozen before the flight, so that the chosen point is still on the glass
        // when the hammer lands.
        board.StopPhysic();

        hammer.Enable();
        yield return Wait.For(hammer.Move(point, HammerFlightTime));
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.Hammer);
        board.Break(point);
        yield return Wait.Seconds(HammerLingerTime);

        hammer.Disable(instant: false);
        // Disarming raises onToggleHammer, on which the hammer button restores its neighbours and
        // rereads the stock; onEndExecuteHammer then brings its icon back.
        DisableHammer();
        IsExecutingHammer = false;
        onEndExecuteHammer.Raise();
    }

    private void ResetSuggestion()
    {
        _idleTime = 0;
        // The stop signal is raised only if a suggestion was showing, so each stop answers a
        // start.
        if (!_isSuggestingBooster) return;

        _isSuggestingBooster = false;
        onStopSuggestBooster.Raise();
    }
}
