using Boltwick.Game.Economy;

namespace Boltwick.Game.Ui;

partial class PendingActionController
{
    /// <summary>The calendar opens by itself once in a run at most, and not in the run in which it unlocks.</summary>
    private bool _dailyRewardShown;

    partial void CheckDailyReward()
    {
        var calendar = Gm.data.privateData.DailyRewardData;
        if (!calendar.IsDailyRewardAvailable()) _dailyRewardShown = true;
        if (_dailyRewardShown || !calendar.IsAnyRewardClaimable()) return;

        AddAction(() =>
        {
            _dailyRewardShown = true;
            return PopupDailyReward.Show().endHandler;
        });
    }
}
