/*
 * Shows the final loss and settles it once. Show sets the reason and then calls Init, which resets
 * the popup and, for a new loss, counts and reports it. Replay and BackToMain both leave through
 * an end-of-level ad, and _isClosed makes the later presses of either do nothing.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The final loss. The first press that leaves it is the last that counts.</summary>
public sealed partial class PopupLose : UIPanel
{
    private readonly VXButton skipLevelButton;
    private readonly VXButton homeButton;
    private readonly Node decreaseHeartIcon;
    private LoseReason _loseReason;
    private bool _isClosed;

    public static PopupLose? Instance => Showing<PopupLose>();

    /// <param name="playLoseSound">False when it only comes back after the lives offer: that loss is settled already.</param>
    public static void Show(LoseReason loseReason, bool playLoseSound) =>
        Open<PopupLose>(popup => popup._loseReason = loseReason).Init(playLoseSound);

    public void Replay()
    {
        if (_isClosed) return;

        _isClosed = true;
        // When no life is to be had, the popup comes back without the sound, which also keeps Init
        // from settling the loss again.
        AdManager.Instance.ShowEndLevelInter(
            () => Attempt.WithLife(Attempt.Restart, onRefused: () => Show(_loseReason, playLoseSound: false)));
        Close();
        AnalyticManager.TrackSelectContent("button_play", "lose_level");
    }

    public void BackToMain()
    {
        if (_isClosed) return;

        // The flag is set after this choice, because Replay returns at once if it finds it set.
        if (Attempt.HasHome) AdManager.Instance.ShowEndLevelInter(GoHome);
        else Replay();
        _isClosed = true;
        AnalyticManager.TrackSelectContent("button_close", "lose_level");
    }

    public void SkipBonusLevel()
    {
        Attempt.PassBonusLevel(Attempt.Level);
        BackToMain();
    }

    private void Init(bool isNewLoss)
    {
        _isClosed = false;
        skipLevelButton.Active = Attempt.IsBonusLevel;
        homeButton.Active = Attempt.HasHome;
        decreaseHeartIcon.Active = Attempt.HasHome && !Attempt.IsBonusLevel;
        VXVibrate.Haptic(VxHapticTypes.Warning);
        // What follows must happen once for a loss; the buttons above are set up at each showing.
        if (!isNewLoss) return;

        // A lost bonus level is not counted as lost, but it is still reported below.
        if (!Attempt.IsBonusLevel) Attempt.CountAsLost();
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.Lose);
        Attempt.ReportLoss(_loseReason);
    }

    private void GoHome()
    {
        Gm.LoadMainFromGameplay();
        Close();
    }
}
