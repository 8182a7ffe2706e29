/*
 * Maps a quest's kind to the level start, tab or popup where it can be advanced; the Go button of
 * DailyQuestItemUI calls it. Each event's popup opens only while that event has not been started,
 * and a kind without a case leads nowhere.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Home;

namespace Boltwick.Game.Events.Contests;

/// <summary>Takes the player to where a quest can be advanced, for the kinds that have such a place.</summary>
internal static class DailyQuestGuide
{
    public static void LeadTo(DailyQuestType type)
    {
        switch (type)
        {
            // These kinds share the level start, because they advance by playing; without a home
            // tab nothing happens.
            case DailyQuestType.WinLevel or DailyQuestType.WinStreak or DailyQuestType.FirstTryWin
                or DailyQuestType.BeatHardLevel or DailyQuestType.UseBooster:
                HomeTab.Instance?.StartLevelButton.StartLevel();
                break;
            case DailyQuestType.ClubLifeHelp:
                MainScreen.Instance?.MainScreenTab.SetTab(MainScreenTab.MainScreenTabType.Guild, instant: false);
                break;
            case DailyQuestType.CollectibleContractWar:
                if (BasketballContestData.Current.EventStatus == BasketballContestData.Status.Init) PopupBasketballContest.Show();
                break;
            case DailyQuestType.CollectibleBiddingFrenzy:
                // Missing data counts as not started here, so the popup still opens.
                if (TeamBattleLocalData.Current is null or { EventStatus: TeamBattleLocalData.Status.Init }) PopupTeamBattle.Show();
                break;
            case DailyQuestType.PassSkyscraper:
                if (TreasureClimbData.Current.Status == TreasureClimbData.EventStatus.NotStarted) PopupTreasureClimbStart.Show();
                break;
            case DailyQuestType.ClimbCloudChaser:
                // Here missing data opens nothing: the pattern needs a record whose Started is
                // false.
                if (GameManager.Instance.data.privateData.CloudChasersData is { Started: false }) PopupCloudChasersStart.Show(null);
                break;
            case DailyQuestType.SpinWheel:
                HomeTab.Instance?.ButtonOf<UIButtonMenuLuckyWheel>().HandleOpenLuckyWheel();
                break;
        }
    }
}
