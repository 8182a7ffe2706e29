/*
 * Asks before the level is started over. Replay passes the quit warning first, then asks for a
 * life and closes with the animation. A refused life brings the question back through Show.
 */
namespace Boltwick.Game.Gameplay;

public sealed partial class PopupReplayConfirm : UIPanel
{
    private readonly PopupAnimCloser animCloser;
    private readonly ConfirmQuit confirmQuit;
    private readonly Node lostLife;

    public static PopupReplayConfirm? Instance => Showing<PopupReplayConfirm>();

    public static void Show() => Open<PopupReplayConfirm>();

    public override void OnAppear()
    {
        base.OnAppear();
        lostLife.Active = !Attempt.IsBonusLevel;
        confirmQuit.Arm();
    }

    public void Replay()
    {
        if (!confirmQuit.TryWarningQuit())
        {
            Attempt.WithLife(Restart, onRefused: Show);
            CloseByAnim();
        }
        AnalyticManager.TrackSelectContent("button_play", "replay_confirm");
    }

    public void CloseByAnim()
    {
        // A scene change may have closed the popup already, and then there is nothing to animate.
        if (IsOpen) animCloser.Close();
        AnalyticManager.TrackSelectContent("button_close", "pu_replay_confirm");
    }

    protected override void RegisterEvent() => Listen(Evm.OnStartLoadScene, Close);

    /// <summary>The events count it as a loss, but the streak stands.</summary>
    private static void Restart()
    {
        Attempt.Restart();
        // Raised directly and not through Attempt.CountAsLost, which the other popups use for a
        // full loss.
        if (!Attempt.IsBonusLevel) Evm.OnLevelLose.Raise(Attempt.Level);
    }
}
