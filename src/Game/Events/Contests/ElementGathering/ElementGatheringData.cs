namespace Boltwick.Game.Events.Contests;

public sealed class ElementGatheringData
{
    public const DayOfWeek EventStartDay = DayOfWeek.Monday;

    public static readonly TimeSpan EventStartTime = TimeSpan.Zero;

    public LevelRewardType LevelRewardType { get; set; }
    public int TotalCollected { get; set; }
    public DateTime StartTime { get; set; } = TimerUtils.UtcNow;
    public DateTime EndTime { get; set; }

    /// <summary>By node index.</summary>
    public Dictionary<string, bool> RewardClaimedMap { get; set; } = [];

    public static ElementGatheringData CreateNewData() => new()
    {
        LevelRewardType = LevelRewardType.ItemGathering,
        EndTime = Utils.GetNextDay(TimerUtils.UtcNow, EventStartDay, EventStartTime),
    };
}
