namespace Boltwick.Game.Events.Contests;

/// <summary>The catalogue that each day's quests are drawn from, and the chests for claiming them.</summary>
public sealed class DailyQuestConfigGroup : ICheckedConfig
{
    /// <summary>By the number of claimed quests.</summary>
    public required SerializedDictionary<int, BasketballContestRankReward> milestoneRewardMap;

    [AtLeast(1)]
    public required List<DailyQuestConfig> allQuests;

    public DailyQuestConfig? GetDailyQuestConfig(DailyQuestType type) => allQuests.Find(quest => quest.type == type);

    void ICheckedConfig.Check(ConfigCheck check)
    {
        check.Expect(milestoneRewardMap.Values.All(prize => prize.isChest), nameof(milestoneRewardMap), "only chests");
        check.Expect(!milestoneRewardMap.Values.SelectMany(prize => prize.GetReward()).Any(reward => reward.BelongsToEvent),
            nameof(milestoneRewardMap), "no reward that belongs to an event");
        check.Expect(!allQuests.SelectMany(quest => quest.rewardMap.Values).Any(reward => reward?.BelongsToEvent == true),
            nameof(allQuests), "no reward that belongs to an event");

        // A day with no event running, for a player who has unlocked nothing, still gets a whole set.
        foreach (var (difficulty, amount) in DailyQuestManager.SetShape)
        {
            var count = allQuests.Count(quest => quest.IsUnconditional && quest.AmountOfDifficultyLevels > (int)difficulty);
            check.Expect(count >= amount, nameof(allQuests), $"{amount} kinds without a condition for {difficulty}");
        }
    }
}
