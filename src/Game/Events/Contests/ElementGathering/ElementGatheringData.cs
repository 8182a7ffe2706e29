namespace Boltwick.Game.Events.Contests;

/// <summary>One week of the gathering track: how many items the player has brought home, and which nodes paid out.</summary>
public sealed class ElementGatheringData
{
    public const DayOfWeek EventStartDay = DayOfWeek.Monday;

    /// <summary>What analytics call the event, as an event and as content.</summary>
    public const string EventName = "Gathering", ContentId = "element_gathering";

    public static readonly TimeSpan EventStartTime = TimeSpan.Zero;

    public LevelRewardType LevelRewardType { get; set; }
    public int TotalCollected { get; set; }
    public DateTime StartTime { get; set; } = TimerUtils.UtcNow;
    public DateTime EndTime { get; set; }

    /// <summary>By node index.</summary>
    public Dictionary<string, bool> RewardClaimedMap { get; set; } = [];

    /// <summary>Null until the player has reached the event.</summary>
    public static ElementGatheringData? Current => GameManager.Instance.data.privateData.ElementGathering;

    /// <summary>The track of this record's week.</summary>
    public ElementGatheringConfig Config => ElementGatheringConfig.For(LevelRewardType);

    public static bool CheckTeaser(out int teaserLevel) => HasReached(OnboardingType.ElementGatheringTeaser, out teaserLevel);

    public static bool CheckUnlock(out int unlockLevel) => HasReached(OnboardingType.ElementGathering, out unlockLevel);

    public static ElementGatheringData CreateNewData() => new()
    {
        LevelRewardType = LevelRewardType.ItemGathering,
        EndTime = Utils.GetNextDay(TimerUtils.UtcNow, EventStartDay, EventStartTime),
    };

    /// <summary>
    /// Whether items taken now count. The level that unlocks the event gives none, and the week's end plays no part: a week is
    /// renewed only when the game loads.
    /// </summary>
    public static bool CanCollect()
    {
        var unlockLevel = ConfigManager.Instance.gameCfg.onboardingConfig.GetOnboardingUnlockLevel(OnboardingType.ElementGathering);
        return GameManager.Instance.data.generalData.Level > unlockLevel && Current is { } gathering
            && !gathering.Config.IsFinished(gathering.TotalCollected);
    }

    /// <summary>Seconds; negative after the end.</summary>
    public int GetRemainingTime() => (int)Math.Round((EndTime - TimerUtils.UtcNow).TotalSeconds);

    /// <summary>At least 1, since a countdown from 0 never reports its end.</summary>
    public int GetCountdown() => Math.Max(1, GetRemainingTime());

    public int GetCurrentNodeIndex() => Config.GetCurrentNodeIndex(TotalCollected);

    public bool IsNodeClaimed(int index) => RewardClaimedMap.GetValueOrDefault(index.ToKey());

    public void MarkNodeClaimed(int index) => RewardClaimedMap[index.ToKey()] = true;

    /// <summary>Gives every node of the track its flag.</summary>
    public void VerifyData()
    {
        for (var index = 0; index < Config.nodes.Count; index++) RewardClaimedMap.TryAdd(index.ToKey(), false);
    }

    private static bool HasReached(OnboardingType step, out int level)
    {
        var onboarding = ConfigManager.Instance.gameCfg.onboardingConfig;
        level = onboarding.GetOnboardingUnlockLevel(step);
        return onboarding.IsUnlocked(step);
    }
}
