/*
 * Queues the contest's popup to open by itself on an active day, as onboarding or as news not yet
 * shown.
 */
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Ui;

partial class PendingActionController
{
    partial void CheckBasketballContest()
    {
        var config = BasketballContestConfig.Current;
        var isOnboarding = config.IsOnboardingTrigger();
        var isNews = BasketballContestData.CheckUnlock(out _) && BasketballContestData.Current.NeedShowFlag();
        if (!isOnboarding && !(isNews && config.IsInActiveDays())) return;

        AddAction(() =>
        {
            // Set when the action runs, so one that is queued but never runs leaves the popup due.
            BasketballContestData.Current.IsFlagShowed = true;
            if (isOnboarding) Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.BasketballContest);
            return PopupBasketballContest.Show().endHandler;
        });
    }
}
