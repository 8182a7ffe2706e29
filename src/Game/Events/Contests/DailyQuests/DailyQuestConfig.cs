using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>One kind of quest: what it asks and pays at each difficulty, and when it may be drawn.</summary>
public sealed class DailyQuestConfig : ICheckedConfig
{
    public required DailyQuestType type;
    public required Artwork icon;
    public required SerializedDictionary<DailyQuestDifficulty, int> requiredMap;
    public SerializedDictionary<DailyQuestDifficulty, RewardConfig?> rewardMap = [];
    public bool hasSingularCase;

    /// <summary>With the required amount as <c>{0}</c>.</summary>
    public required Phrase descriptionLs;

    public Phrase descriptionSingularCaseLs;
    public bool isRequiredCondition;
    public OnboardingType requiredOnboarding;

    public int AmountOfDifficultyLevels => requiredMap.Count;

    public bool IsReady => IsUnlocked() && CheckExtraCondition();

    /// <summary>Ready on every day, whatever the player has unlocked.</summary>
    public bool IsUnconditional => !isRequiredCondition && !HasExtraCondition;

    private bool HasExtraCondition =>
        type is DailyQuestType.CollectibleBiddingFrenzy or DailyQuestType.CollectibleContractWar or DailyQuestType.ClimbCloudChaser;

    private static UserPrivateData Player => GameManager.Instance.data.privateData;

    public int GetRequired(DailyQuestDifficulty difficulty) => requiredMap.GetValueOrDefault(difficulty, 1);

    public RewardConfig? GetReward(DailyQuestDifficulty difficulty) => rewardMap.GetValueOrDefault(difficulty);

    public string GetDescription(DailyQuestDifficulty difficulty)
    {
        if (!requiredMap.TryGetValue(difficulty, out var required)) return "";

        return (hasSingularCase && required < 2 ? descriptionSingularCaseLs : descriptionLs).Format(required);
    }

    public bool IsUnlocked() => !isRequiredCondition || Player.OnboardingData.IsOnboardingDone(requiredOnboarding);

    /// <summary>An event's quest is drawn only on a day when that event runs.</summary>
    public bool CheckExtraCondition() => type switch
    {
        DailyQuestType.CollectibleBiddingFrenzy => TeamBattleConfig.Current.IsInActiveDays(),
        DailyQuestType.CollectibleContractWar => BasketballContestConfig.Current.IsInActiveDays(),
        DailyQuestType.ClimbCloudChaser => Player.CloudChasersData is { IsInActiveTime: true },
        _ => true,
    };

    /// <summary>For a designer's tools: gives the quest an empty entry for each difficulty that it lacks.</summary>
    public void VerifyQuest()
    {
        foreach (var difficulty in Enum.GetValues<DailyQuestDifficulty>())
        {
            requiredMap.TryAdd(difficulty, 0);
            rewardMap.TryAdd(difficulty, null);
        }
    }

    // The draw counts the entries, so a gap would bring a quest without an amount or a description.
    void ICheckedConfig.Check(ConfigCheck check) => check.Expect(
        requiredMap.Keys.All(difficulty => (int)difficulty < requiredMap.Count), nameof(requiredMap), "no gap from Easy up");
}
