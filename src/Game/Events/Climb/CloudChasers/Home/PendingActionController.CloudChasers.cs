using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Home;

namespace Boltwick.Game.Ui;

partial class PendingActionController
{
    partial void CheckCloudChasers()
    {
        if (!CloudChasersData.CheckUnlock(out _)) return;

        var tower = CloudChasersData.Current;
        var floor = CloudChasersData.Floor;
        if (tower.lastFloor != floor && tower.IsInActiveTime)
        {
            HomeTab.Instance?.ButtonOf<UIButtonMenuCloudChasers>().PrepareSlotMachine(tower.lastFloor, floor);
            DailyQuestManager.Instance.UpdateQuestCloudChaser(floor);
        }

        var onboarding = Cfg.gameCfg.onboardingConfig;
        // From the unlock level on, not at it only: a visit home that never reached this popup leaves it for the next. The
        // invitation starts the week afresh, so it waits while a week that the player started some other way runs.
        if (onboarding.IsOnboardingTriggerFromUnlocked(OnboardingType.CloudChasers) && tower.IsInActiveTime && !tower.Started)
        {
            AddAction(() =>
            {
                Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.CloudChasers);
                tower.TryEnable(true);
                return Opened(end => PopupCloudChasersStart.Show(end));
            });
        }
        else if (floor != tower.LastViewFloor)
        {
            AddAction(() => Opened(end => PopupCloudChasers.Show(end, false)));
        }
        else if (tower.HasEnded && (!tower.HasEndViewed || tower.GetUnclaimedReward(out _).Count > 0))
        {
            AddAction(() =>
            {
                tower.TryMarkEndViewed();
                return Opened(end => PopupCloudChasersEnd.Show(end));
            });
        }

        static PendingActionEndHandler Opened(Action<PendingActionEndHandler> show)
        {
            var end = new PendingActionEndHandler();
            show(end);
            return end;
        }
    }
}
