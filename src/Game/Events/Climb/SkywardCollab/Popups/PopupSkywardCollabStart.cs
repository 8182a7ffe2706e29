/*
 * Invites the player and passes the home queue's handler on. Hide triggers the handler unless Play
 * has first moved it to the event popup.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Home;

namespace Boltwick.Game.Events.Climb;

/// <summary>The invitation to the crew's week: what it can win, how long it runs, and Play.</summary>
public sealed partial class PopupSkywardCollabStart : UIPanel
{
    private readonly UIClockTimer timer;
    private readonly UIRewardPreview rewardPreview;
    private readonly PopupAnimCloser animCloser;
    private PendingActionEndHandler? _endHandler;

    public static PopupSkywardCollabStart? Instance => Showing<PopupSkywardCollabStart>();

    /// <param name="endHandler">The home queue's, which goes on when this popup, or the one that Play opens, is gone.</param>
    public static PopupSkywardCollabStart Show(PendingActionEndHandler? endHandler = null) =>
        Open<PopupSkywardCollabStart>(popup => popup._endHandler = endHandler);

    public override void OnAppear()
    {
        base.OnAppear();
        rewardPreview.Refill(SkywardCollabConfig.Current.GetGrandRewards());
        // A week that has not started for this player has no time to count, so the timer gets 0.
        timer.InitTimer((int)(SkywardCollabController.Data.Started ? SkywardCollabController.GetRemainingSeconds() : 0));
    }

    public override void Hide()
    {
        base.Hide();
        // The field is emptied before the trigger, so a second Hide cannot trigger the same
        // handler again.
        var ended = _endHandler;
        _endHandler = null;
        ended?.Trigger();
        rewardPreview.CleanUp();
    }

    public void HandlePlayClicked()
    {
        if (Gm.data.generalData.CheckGuildMember(out _))
        {
            // The handler is taken out before Close; otherwise hiding this popup would let the
            // home queue go on while the event popup opens.
            var handler = _endHandler;
            _endHandler = null;
            Close();
            SkywardCollabController.TryJoin();
            PopupSkywardCollab.Show(handler, fromStart: true);
            return;
        }

        // Without a guild the handler stays in place, so closing releases the queue before the
        // guild tab opens.
        Close();
        MainScreen.Instance?.MainScreenTab.SetTab(MainScreenTab.MainScreenTabType.Guild, instant: false);
        PopupNotification.Show(Strings.Skyward.JoinClubToStart.Text);
    }

    public void CloseByAnim() => animCloser.Close();
}
