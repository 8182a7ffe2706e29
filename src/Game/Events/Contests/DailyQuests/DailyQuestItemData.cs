namespace Boltwick.Game.Events.Contests;

public sealed class DailyQuestItemData
{
    public DailyQuestType Type { get; set; }
    public DailyQuestDifficulty Difficulty { get; set; }
    public int CurrentProgress { get; set; }
    public int TotalRequired { get; set; }
    public bool IsComplete { get; set; }
    public bool IsRewardClaimed { get; set; }

    /// <summary>The reward is claimed by watching an ad.</summary>
    public bool IsAds { get; set; }
}
