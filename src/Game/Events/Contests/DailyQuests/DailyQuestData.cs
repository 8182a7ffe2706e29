namespace Boltwick.Game.Events.Contests;

/// <summary>The quests of one local day.</summary>
public sealed class DailyQuestData
{
    public enum Status
    {
        Init = 0,
        Progress = 1,
        Finish = 2,
    }

    public Status EventStatus { get; set; }

    /// <summary>Easiest first.</summary>
    public List<DailyQuestItemData> CurrentQuests { get; set; } = [];

    /// <summary>By the number of claimed quests that each milestone asks for.</summary>
    public Dictionary<string, bool> MilestoneRewardClaimMap { get; set; } = [];

    public DateTime StartTime { get; set; } = TimerUtils.UtcToday;
    public DateTime EndTime { get; set; } = TimerUtils.UtcToday.AddDays(1);
    public int StartLevel { get; set; }

    /// <summary>What was earned and left unclaimed has been settled.</summary>
    public bool ClaimLeftOverReward { get; set; }

    /// <summary>The tower floor that a climbing quest counts from.</summary>
    public int InitFloor { get; set; }

    public bool CheckQuestCurrentlyExist(DailyQuestType questType, out List<DailyQuestItemData> quests)
    {
        quests = CurrentQuests.FindAll(quest => quest.Type == questType);
        return quests.Count > 0;
    }

    /// <summary>In seconds, and negative once the day is over.</summary>
    public int GetRemainingTime() => (int)Math.Round(Math.Max(int.MinValue, (EndTime - TimerUtils.Now).TotalSeconds));

    /// <summary>The share of the quests whose reward has been claimed.</summary>
    public float GetProgress(out int questsDoneCount)
    {
        questsDoneCount = CurrentQuests.Count(quest => quest.IsRewardClaimed);
        return (float)questsDoneCount / Math.Max(1, CurrentQuests.Count);
    }
}
