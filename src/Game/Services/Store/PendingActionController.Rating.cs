/*
 * Adds the rating popup to the pending actions when its onboarding step triggers and the remote
 * switch allows it; push notifications are set up whatever the switch says.
 */
namespace Boltwick.Game.Ui;

partial class PendingActionController
{
    partial void CheckRating()
    {
        if (!Cfg.gameCfg.onboardingConfig.IsOnboardingTrigger(OnboardingType.Rate)) return;

        if (RemoteConfigManager.Instance.enableRatePopup) AddAction(() => PopupRate.Show().endHandler);
        Gm.SetupPushNotification();
    }
}
