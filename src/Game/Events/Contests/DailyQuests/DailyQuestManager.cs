/*
 * Keeps the player's daily set from draw to settlement. At start-up an expired set has its
 * unclaimed rewards summed by type, and a new set takes its place; a player without a set gets one
 * through the home button. During play, features report through the Update methods, which reach
 * the open quests of one type through Advance. Views listen to OnUpdateQuestData and read the set
 * from the player's private data, where it is kept.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>
/// Draws the day's quests and hears from every feature what the player has done. A set is replaced only at start-up, so
/// whoever plays past midnight can still finish it.
/// </summary>
public sealed class DailyQuestManager : VXSingleton<DailyQuestManager>
{
    public const string EarnPosition = "daily_quest";

    /// <summary>How many quests of each difficulty a day's set holds, easiest first.</summary>
    public static readonly (DailyQuestDifficulty Difficulty, int Amount)[] SetShape =
        [(DailyQuestDifficulty.Easy, 3), (DailyQuestDifficulty.Medium, 2), (DailyQuestDifficulty.Hard, 1)];

    public readonly Signal OnUpdateQuestData = new();

    /// <summary>What an earlier day's quests earned and nobody claimed. It is not saved.</summary>
    public Dictionary<RewardType, int> UnClaimedRewardMap { get; } = [];

    public bool HasLeftOverRewards { get; private set; }

    public DailyQuestData? CurrentQuestData => Gm.data.privateData.DailyQuestData;

    private static DailyQuestConfigGroup Catalogue => Cfg.gameCfg.dailyQuestConfigGroup;

    private static int TowerFloor =>
        Gm.data.privateData.CloudChasersData is { Started: true } ? Gm.data.generalData.CloudChasersProgressData?.Floor ?? 0 : 0;

    /// <summary>
    /// Replaces the present set without settling it, so its rewards must be summed up first, as
    /// SettleExpiredSet does.
    /// </summary>
    public void CreateNewDailyQuest()
    {
        VXDebug.Log("create new daily quest");
        var set = new DailyQuestData
        {
            EventStatus = DailyQuestData.Status.Progress,
            StartTime = TimerUtils.Today,
            EndTime = TimerUtils.Today.AddDays(1),
            StartLevel = Gm.data.generalData.Level,
            CurrentQuests = [.. SetShape.SelectMany(part => GetRandomQuests(part.Amount, part.Difficulty))],
            MilestoneRewardClaimMap = Catalogue.milestoneRewardMap.Keys.ToDictionary(value => value.ToKey(), _ => false),
        };

        var lighter = set.CurrentQuests.FindAll(quest => quest.Difficulty != DailyQuestDifficulty.Hard);
        // One quest below Hard is claimed through an ad; the count check keeps an empty list from
        // being indexed.
        if (lighter.Count > 0) lighter[Rng.Generator.Next(lighter.Count)].IsAds = true;
        // Floors climbed before the draw do not count: from a start at 12, reaching 15 is a
        // progress of 3.
        if (set.CheckQuestCurrentlyExist(DailyQuestType.ClimbCloudChaser, out _)) set.InitFloor = TowerFloor;
        Gm.data.privateData.DailyQuestData = set;
    }

    public void UpdateQuestItem(DailyQuestType questType, int gain)
    {
        VXDebug.Log($"Update quest: {questType}");
        if (Advance(questType, (_, quest) => quest.Gain(gain))) OnUpdateQuestData.Raise();
    }

    /// <summary>After the win has raised the player's level.</summary>
    public void UpdateQuestsBeatLevel()
    {
        UpdateQuestItem(DailyQuestType.WinLevel, 1);
        // The best streak is looked up from the set's first level on and can only raise the
        // progress, so a lost streak takes nothing away.
        if (Advance(DailyQuestType.WinStreak, (set, quest) => quest.UpdateProgress(BestStreakSince(set.StartLevel))))
            OnUpdateQuestData.Raise();
    }

    public void UpdateQuestCloudChaser(int floor) =>
        Advance(DailyQuestType.ClimbCloudChaser, (set, quest) => quest.UpdateProgress(floor - set.InitFloor));

    public void ClearLeftOverReward() => HasLeftOverRewards = false;

    protected override void OnStart() => HasLeftOverRewards = SettleExpiredSet();

    private static IEnumerable<DailyQuestItemData> GetRandomQuests(int amount, DailyQuestDifficulty difficulty)
    {
        // A kind with two levels passes for Easy (2 is more than 0) and Medium (2 is more than 1),
        // but not for Hard. The same kind can turn up at several difficulties, as each draw starts
        // from the whole catalogue.
        var kinds = Catalogue.allQuests.FindAll(kind => kind.IsReady && kind.AmountOfDifficultyLevels > (int)difficulty);
        Qelt.Shuffle(kinds);
        return kinds.Take(amount).Select(kind =>
            new DailyQuestItemData { Type = kind.type, Difficulty = difficulty, TotalRequired = kind.GetRequired(difficulty) });
    }

    private static int BestStreakSince(int level) =>
        Gm.data.generalData.LevelAttemptData.GetMaxWinStreakFromLevel(level, Gm.data.generalData.Level);

    /// <returns>Whether any quest of that type was still open.</returns>
    private bool Advance(DailyQuestType type, Action<DailyQuestData, DailyQuestItemData> step)
    {
        if (CurrentQuestData is not { } set || !set.CheckQuestCurrentlyExist(type, out var quests)) return false;

        // FindAll made this list, so removing from it leaves the completed quests in the saved
        // set.
        quests.RemoveAll(quest => quest.IsComplete);
        foreach (var quest in quests) step(set, quest);
        // Counts the quests that were open before the step, so a step that completes the last one
        // is still reported.
        return quests.Count > 0;
    }

    /// <returns>Whether the old set left something to hand out.</returns>
    private bool SettleExpiredSet()
    {
        if (CurrentQuestData is not { ClaimLeftOverReward: false } set || set.GetRemainingTime() >= 0) return false;

        UnClaimedRewardMap.Clear();
        foreach (var quest in set.CurrentQuests.Where(quest => quest.IsClaimable))
        {
            // Rewards of one type add up, 50 and 30 to 80, and an ad quest's reward is included
            // without its ad.
            if (Catalogue.GetDailyQuestConfig(quest.Type)?.GetReward(quest.Difficulty) is { } reward)
                UnClaimedRewardMap[reward.rewardType] = UnClaimedRewardMap.GetValueOrDefault(reward.rewardType) + reward.value;
        }
        set.ClaimLeftOverReward = true;
        CreateNewDailyQuest();
        return UnClaimedRewardMap.Count > 0;
    }
}
