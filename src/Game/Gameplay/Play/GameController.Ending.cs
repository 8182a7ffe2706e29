namespace Boltwick.Game.Gameplay;

// Winning, the five ways to lose, and playing on.
partial class GameController
{
    /// <summary>A scene load has started, so nothing more may come of this level.</summary>
    private bool isAbandoned;

    public bool IsWon { get; private set; }

    /// <summary>Why play has stopped, until it goes on.</summary>
    public LoseReason? LostBy { get; private set; }

    /// <summary>Continues after a full queue that were paid in coins. Each makes the next one dearer.</summary>
    public int AddHoleToContinueCount { get; private set; }

    public int PlayOnCount { get; private set; }

    /// <summary>The time is up. What is already flying may still win the level.</summary>
    public void CheckTimeOut() => Run(WaitForCheckTimeOutCoroutine());

    /// <param name="delay">Real seconds until the popup.</param>
    public void Lose(LoseReason reason, float delay = 0)
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        LostBy = reason;
        ScrewSequenceTracking.Instance.TrackScrewSequence();
        Run(AnnounceLoss(reason, delay));
    }

    public void PlayOn(LoseReason loseReason, bool useAds)
    {
        if (isAbandoned) return;
        IsPlaying = true;
        LostBy = null;
        _canClick = true;
        PlayScreen.Show(isLevelStarted: false);
        if (loseReason == LoseReason.Timeout) PlayScreen.Instance?.AddTimer();
        if (loseReason == LoseReason.HoleQueueFull && !useAds) AddHoleToContinueCount++;
        onPlayOn.Raise(loseReason);
        PlayOnCount++;
        Run(SettleQueueAfterContinue());
    }

    private void Win()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        IsWon = true;
        if (IsBonusLevel) PopupBonusLevelWin.Show();
        else PopupWin.Show();
    }

    private void CheckScrewQueueFull()
    {
        if (!IsGettingNextToolbox && ScrewQueue.IsFull) Lose(LoseReason.HoleQueueFull);
    }

    private void CheckClickableScrews()
    {
        if (!Level.IsChanging && IsAllScrewNotClickable()) Lose(LoseReason.ScrewNotClickable);
    }

    private IEnumerator<Wait> WaitForCheckTimeOutCoroutine()
    {
        _canClick = false;
        while (IsGettingNextToolbox || Level.Screws.Any(screw => screw.IsMoving)) yield return Wait.Seconds(PollInterval);
        Lose(LoseReason.Timeout);
    }

    private IEnumerator<Wait> AnnounceLoss(LoseReason reason, float delay)
    {
        yield return Wait.RealSeconds(delay);

        // Defusing the bomb alone would leave no hole to play on with.
        if (reason == LoseReason.BombExplode && ScrewQueue.IsFull) reason = LoseReason.HoleQueueFull;
        var isFinal = reason == LoseReason.ScrewNotClickable
            || (reason == LoseReason.HoleQueueFull && ScrewQueue.HoleCount >= ScrewQueue.MaxHole);
        if (isFinal) PopupLose.Show(reason, playLoseSound: true);
        else PopupContinueOffer.Show(reason);
        PlayScreen.Instance?.StopTimer();
    }

    // The offer opens its extra hole after PlayOn has returned.
    private IEnumerator<Wait> SettleQueueAfterContinue()
    {
        yield return Wait.Frame;
        SettleQueue();
    }

    private void Abandon()
    {
        isAbandoned = true;
        IsPlaying = false;
        StopRoutines();
    }
}
