using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Core;

/// <summary>The level at which each feature, teaser and tutorial step opens.</summary>
public sealed class OnboardingConfig : ICheckedConfig
{
    private const int Horizon = LevelConfig.MaxLevelUnlockMechanic;

    public required SerializedDictionary<OnboardingType, int> onboardingTriggerLevelMap;
    public SerializedDictionary<NewMechanic, NewMechanicData> newMechanicDataMap = [];
    public List<NewEventData> newEventDatas = [];

    private static int CurrentLevel => GameManager.Instance.data.generalData.Level;

    private static LevelConfig Catalogue => ConfigManager.Instance.gameCfg.LevelConfig;

    public int GetOnboardingUnlockLevel(OnboardingType type) => onboardingTriggerLevelMap.GetValueOrDefault(type);

    /// <summary>The player has reached the level, whether or not the step is done.</summary>
    public bool IsUnlocked(OnboardingType type) => CurrentLevel >= GetOnboardingUnlockLevel(type);

    public bool IsCurrentLevelMatchOnboardingLevel(OnboardingType type) => CurrentLevel == GetOnboardingUnlockLevel(type);

    public bool IsOnboardingTrigger(OnboardingType type) => IsCurrentLevelMatchOnboardingLevel(type) && !IsDone(type);

    public bool IsOnboardingTriggerFromUnlocked(OnboardingType type) => IsUnlocked(type) && !IsDone(type);

    public NewMechanicData? GetNewMechanicDataAtLevel(int level) => newMechanicDataMap.GetValueOrDefault(MechanicAt(level));

    public NewEventData? GetNewEventDataAtLevel(int level) =>
        newEventDatas.Find(teaser => GetOnboardingUnlockLevel(teaser.onboardingType) == level);

    /// <summary>The next mechanic within sight, and how far the player has come towards it since the one before.</summary>
    public NewMechanicData? GetNextUnlockingNewMechanic(out int progress, out int maxProgress) =>
        GetNextUnlockingNewMechanic(CurrentLevel, MechanicAt, out progress, out maxProgress);

    internal NewMechanicData? GetNextUnlockingNewMechanic(
        int current, Func<int, NewMechanic> mechanicAt, out int progress, out int maxProgress)
    {
        for (var level = current; level <= current + Horizon; level++)
        {
            if (!newMechanicDataMap.TryGetValue(mechanicAt(level), out var next)) continue;

            var start = level;
            while (start > Math.Max(1, level - Horizon) && mechanicAt(start - 1) == NewMechanic.None) start--;
            (progress, maxProgress) = (current - start, level - start);
            return next;
        }
        (progress, maxProgress) = (0, 0);
        return null;
    }

    void ICheckedConfig.Check(ConfigCheck check)
    {
        // A step without a level would read as open from the start.
        foreach (var type in Enum.GetValues<OnboardingType>())
            check.Expect(
                GetOnboardingUnlockLevel(type) >= 1, $"{nameof(onboardingTriggerLevelMap)}.{type}", "a level of 1 or more");
        check.Expect(!newMechanicDataMap.ContainsKey(NewMechanic.None), nameof(newMechanicDataMap), "no entry for None");

        // The rankings' tab opens the weekly contest at the step that shows it, so both fall on one level.
        check.Expect(
            GetOnboardingUnlockLevel(OnboardingType.ViewWeeklyContest) == GetOnboardingUnlockLevel(OnboardingType.WeeklyContest),
            $"{nameof(onboardingTriggerLevelMap)}.{OnboardingType.ViewWeeklyContest}", "the level of WeeklyContest");
    }

    private static bool IsDone(OnboardingType type) =>
        GameManager.Instance.data.privateData.OnboardingData.IsOnboardingDone(type);

    private static NewMechanic MechanicAt(int level) =>
        Catalogue.NewMechanicLevels.Contains(level) ? Catalogue.GetLevelData(level).NewMechanic : NewMechanic.None;
}
