/*
 * Queues at most one popup for the home screen's pending actions, chosen by the state of the week,
 * and nothing while the event is locked. Each action returns the handler its popup was given.
 */
using Boltwick.Game.Events.Climb;

namespace Boltwick.Game.Ui;

partial class PendingActionController
{
    /// <summary>The invitation once a UTC day while the week runs and the player has not joined; the prizes after it.</summary>
    partial void CheckSkywardCollab()
    {
        if (!SkywardCollabController.CheckUnlock(out _)) return;

        var data = SkywardCollabController.Data;
        if (SkywardCollabController.IsInProgress)
        {
            if (data.Joined || data.LastShowDateTime.Date == TimerUtils.UtcToday) return;

            // The day is marked when the invitation is queued, not when the popup opens. The
            // action itself runs later.
            SkywardCollabController.MarkShown();
            AddAction(() =>
            {
                var ended = new PendingActionEndHandler();
                PopupSkywardCollabStart.Show(ended);
                return ended;
            });
        }
        else if (SkywardCollabController.HasEnded && SkywardCollabController.CheckHasClaimable())
        {
            AddAction(() =>
            {
                var ended = new PendingActionEndHandler();
                PopupSkywardCollab.Show(ended);
                return ended;
            });
        }
    }
}
