/*
 * Runs the daily quest popup. OnAppear shows old unclaimed rewards, starts the countdown, sets the
 * milestone bar, fills the rows and scrolls to a quest that can be claimed. Rows are reused, and
 * _quests[i] shows Quests[i]; the order on screen is set separately. Later data changes only
 * refresh the rows that exist.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>The day's quests under their chests, and first whatever an earlier day left unclaimed.</summary>
public sealed partial class PopupDailyQuest : UIPanel
{
    private const float ScrollTime = 0.3f;

    private readonly UITimer timer;
    private readonly DailyQuestMilestoneProgress milestoneProgress;
    private readonly ScrollView scrollRect;
    private readonly Stack questContainer;
    private readonly Node allDone;
    private readonly DailyQuestLeftOvers rewards;
    private readonly DailyQuestItemUICompare _comparer = new();
    private readonly List<DailyQuestItemUI> _quests = [];

    private static DailyQuestManager Manager => DailyQuestManager.Instance;

    private static List<DailyQuestItemData> Quests => Manager.CurrentQuestData?.CurrentQuests ?? [];

    public static void Show() => Open<PopupDailyQuest>();

    public override void OnAppear()
    {
        base.OnAppear();
        rewards.ShowUnclaimedRewards();
        timer.InitTimer(Manager.CurrentQuestData?.GetRemainingTime() ?? 0);
        milestoneProgress.Init();
        FillRows();
        CheckScrollToRewardingQuest();
    }

    public void CheckScrollToRewardingQuest()
    {
        var index = Quests.FindIndex(quest => quest.IsClaimableForFree);
        // The quest's index also finds its row, wherever that row is placed on screen, so FillRows
        // must have run before.
        if (index >= 0) scrollRect.ScrollTo(scrollRect.OffsetOf(_quests[index]), ScrollTime, Ease.InOutSine);
    }

    // The ad that pays one quest can advance another.
    protected override void RegisterEvent() => Listen(Manager.OnUpdateQuestData, RefreshRows);

    private void FillRows()
    {
        while (_quests.Count < Quests.Count) _quests.Add(questContainer.Add(new DailyQuestItemUI()));
        foreach (var (i, row) in _quests.Index())
        {
            if (i < Quests.Count) row.Init(Quests[i], Close, milestoneProgress.UpdateProgress);
            // Surplus rows are kept for reuse but hidden, as are rows already done at this point.
            // IsDone is read after Init so that it speaks of the row's new quest.
            row.Active = i < Quests.Count && !row.IsDone;
        }
        // Hidden rows are left out, so the places run from 0 without gaps. The list itself keeps
        // its order, which the index lookup depends on.
        foreach (var (place, row) in _quests.Where(row => row.Active).Order(_comparer).Index()) row.ChangeOrder(place);
        scrollRect.Offset = 0;
        RefreshRows();
    }

    private void RefreshRows()
    {
        foreach (var row in _quests) row.Refresh();
        // This holds for an empty list too, so the message also shows when there are no quests.
        allDone.Active = Quests.TrueForAll(quest => quest.IsRewardClaimed);
    }
}
