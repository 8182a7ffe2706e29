using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Ui;

partial class PendingActionController
{
    /// <summary>The battle's popup, while it waits its turn: a second set-up of the home tab must not queue it again.</summary>
    private PendingAction? _teamBattleAction;

    /// <summary>Never on the first homecoming of a run: the player has only just arrived.</summary>
    partial void CheckTeamBattle()
    {
        if (IsWaiting(_teamBattleAction)) return;

        var config = TeamBattleConfig.Current;
        if (config.IsOnboardingTrigger())
        {
            _teamBattleAction = AddAction(() =>
            {
                Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.TeamBattle);
                return PopupTeamBattle.Show().endHandler;
            });
            return;
        }

        var isNews = TeamBattleLocalData.Current is { } battle && TeamBattleLocalData.CheckUnlock(out _) && battle.NeedShowFlag();
        if (!isNews || !_doneFirstAction || !config.IsInActiveDays()) return;

        _teamBattleAction = AddAction(() =>
        {
            TeamBattleLocalData.Current?.ShowFlag();
            return PopupTeamBattle.Show().endHandler;
        });
    }
}
