namespace Boltwick.Game.Events.Contests;

/// <summary>The catalogue that each day's quests are drawn from, and the chests for claiming them.</summary>
public sealed class DailyQuestConfigGroup : ICheckedConfig
{
    /// <summary>By the number of claimed quests.</summary>
    public required SerializedDictionary<int, BasketballContestRankReward> milestoneRewardMap;

    [AtLeast(1)]
    public required List<DailyQuestConfig> allQuests;

    public DailyQuestConfig? GetDailyQuestConfig(DailyQuestType type) => allQuests.Find(quest => quest.type == type);

    void ICheckedConfig.Check(ConfigCheck check) =>
        check.Expect(milestoneRewardMap.Values.All(prize => prize.isChest), nameof(milestoneRewardMap), "only chests");
}
