/*
 * Asks before the player leaves a level for home. OnAppear arms the quit warning, so with an event
 * at stake the first Quit shows the warning and the second leaves.
 */
namespace Boltwick.Game.Gameplay;

public sealed partial class PopupQuit : UIPanel
{
    private readonly ConfirmQuit confirmQuit;
    private readonly Node lostLife;

    public static PopupQuit? Instance => Showing<PopupQuit>();

    public static void Show() => Open<PopupQuit>();

    public override void OnAppear()
    {
        base.OnAppear();
        lostLife.Active = !Attempt.IsBonusLevel;
        confirmQuit.Arm();
    }

    public void Quit()
    {
        // Sent before the check, so a press that only brings up the warning is tracked too.
        AnalyticManager.TrackSelectContent("button_continue", "pu_quit");
        if (confirmQuit.TryWarningQuit()) return;

        PlayScreen.Instance?.Close();
        // Quitting a bonus level ends the win streak without counting a loss.
        if (Attempt.IsBonusLevel) Gm.data.privateData.WinStreak = 0;
        else Attempt.CountAsLost();
        AnalyticManager.TrackLevelQuit(Attempt.ReportedLevel, Attempt.PlayTime, Attempt.IsBonusLevel);
        Gm.LoadMainFromGameplay();
    }

    public void DontQuit()
    {
        Close();
        AnalyticManager.TrackSelectContent("button_close", "pu_quit");
    }

    /// <summary>
    /// Quit does not call Close itself; the popup goes when the scene starts to load.
    /// </summary>
    protected override void RegisterEvent() => Listen(Evm.OnStartLoadScene, Close);
}
