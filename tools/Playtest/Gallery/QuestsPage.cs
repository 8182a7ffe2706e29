/*
 * Shows the daily quest popup and its home button in different states by changing quest data
 * before anything is displayed. ShowWith edits the current quests and then opens the popup, while
 * the left-over entry plants a finished set through Prepare.
 */
using Boltwick.Game.Events.Contests;

namespace Boltwick.Playtest.Gallery;

internal sealed class QuestsPage : IGalleryPage
{
    private static readonly GameOptions AtHome = new() { Level = Exhibit.VeteranLevel, AtHome = true };

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("PopupDailyQuest", _ => ShowWith(quests =>
        {
            // The first quest and the ad quests gain their full requirement, the others half of
            // it, so one picture holds both finished and running quests.
            foreach (var (i, quest) in quests.Index())
                quest.Gain(i == 0 || quest.IsAds ? quest.TotalRequired : quest.TotalRequired / 2);
        })) { Options = AtHome },
        new("PopupDailyQuest-done", _ => ShowWith(quests => quests.ForEach(quest => quest.IsComplete = quest.IsRewardClaimed = true)))
        {
            Options = AtHome,
            Seconds = 5,
        },
        new("PopupDailyQuest-left-over", _ => PopupDailyQuest.Show()) { Options = AtHome with { Prepare = LeaveYesterdayUnclaimed } },
        new("DailyQuestButton-claimable", _ =>
        {
            var quests = DailyQuestManager.Instance;
            // First throws if the day holds nothing but ad quests.
            var quest = quests.CurrentQuestData!.CurrentQuests.First(quest => !quest.IsAds);
            quests.UpdateQuestItem(quest.Type, quest.TotalRequired);
        }) { Options = AtHome, Seconds = 1 },
    ];

    private static void ShowWith(Action<List<DailyQuestItemData>> edit)
    {
        // Without quest data the edit receives an empty list, and the popup still opens.
        edit(DailyQuestManager.Instance.CurrentQuestData?.CurrentQuests ?? []);
        PopupDailyQuest.Show();
    }

    /// <summary>
    /// Ends at midnight of the default start day, with both wins complete and their rewards not
    /// marked claimed.
    /// </summary>
    private static void LeaveYesterdayUnclaimed(GameData data) => data.privateData.DailyQuestData = new()
    {
        EndTime = DrivenClock.DefaultStart.Date,
        CurrentQuests =
        [
            new() { Type = DailyQuestType.WinLevel, Difficulty = DailyQuestDifficulty.Medium, IsComplete = true },
            new() { Type = DailyQuestType.WinLevel, Difficulty = DailyQuestDifficulty.Hard, IsComplete = true },
        ],
    };
}
