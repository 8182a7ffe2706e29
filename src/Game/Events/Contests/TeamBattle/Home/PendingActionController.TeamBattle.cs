/*
 * Decides whether a homecoming queues the team battle popup, either for its onboarding or because
 * the battle has news to flag. The queued action opens the popup and returns its end handler,
 * which the popup triggers when it disappears.
 */
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Ui;

partial class PendingActionController
{
    /// <summary>Never on the first homecoming of a run: the player has only just arrived.</summary>
    partial void CheckTeamBattle()
    {
        var config = TeamBattleConfig.Current;
        if (config.IsOnboardingTrigger())
        {
            AddAction(() =>
            {
                Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.TeamBattle);
                return PopupTeamBattle.Show().endHandler;
            });
            // Onboarding leaves before the _doneFirstAction test, which limits only the news
            // below.
            return;
        }

        var isNews = TeamBattleLocalData.Current is { } battle && TeamBattleLocalData.CheckUnlock(out _) && battle.NeedShowFlag();
        if (!isNews || !_doneFirstAction || !config.IsInActiveDays()) return;

        AddAction(() =>
        {
            TeamBattleLocalData.Current?.ShowFlag();
            return PopupTeamBattle.Show().endHandler;
        });
    }
}
