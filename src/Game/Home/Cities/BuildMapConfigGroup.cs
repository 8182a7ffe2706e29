using System.Diagnostics.CodeAnalysis;

namespace Boltwick.Game.Home;

/// <summary>Every city in play order, and where the player stands among them.</summary>
public sealed class BuildMapConfigGroup : ICheckedConfig
{
    private static readonly OnboardingType[] Suggestions =
        [OnboardingType.SuggestBuild1, OnboardingType.SuggestBuild2, OnboardingType.SuggestBuild3];

    [AtLeast(1)]
    public required List<BuildMapConfig> mapConfigs;

    public bool IsAllMapComplete => GetCurrentMapConfig() == null;

    /// <summary>The player holds enough tokens for a task that can be built now.</summary>
    public bool CanAffordTask =>
        GetCurrentMapConfig()?.GetCurrentTaskConfigs().Exists(task => task.buildTokenCost <= Progress.BuildToken) ?? false;

    private static UserPrivateData Progress => GameManager.Instance.data.privateData;

    /// <summary>A finished city stays current until the player unlocks the next. Null once the last is finished.</summary>
    public BuildMapConfig? GetCurrentMapConfig()
    {
        var index = mapConfigs.FindIndex(city => !IsDone(city));
        if (index < 0) return null;
        return mapConfigs[index == 0 || IsUnlocked(mapConfigs[index]) ? index : index - 1];
    }

    public bool AnyMapAvailableForUnlock([NotNullWhen(true)] out BuildMapConfig? canUnlockMapConfig)
    {
        canUnlockMapConfig = mapConfigs.Find(city => !IsDone(city)) is { } next && !IsUnlocked(next) ? next : null;
        return canUnlockMapConfig != null;
    }

    public BuildMapConfig GetNewestMapConfig() => GetCurrentMapConfig() ?? mapConfigs[^1];

    public int GetNewestMapIndex() => mapConfigs.IndexOf(GetNewestMapConfig());

    public BuildMapConfig? GetPreviousCurrentMapConfig() => mapConfigs.FindLast(IsDone);

    public BuildMapConfig? GetMapConfig(int id) => mapConfigs.Find(city => city.id == id);

    /// <summary>Asking uses the suggestion up, so each is made once at most.</summary>
    public bool NeedSuggestBuildAtCurrentLevel()
    {
        if (Progress.OnboardingData.IsOnboardingDone(OnboardingType.Build)) return false;

        var due = Array.FindIndex(Suggestions, ConfigManager.Instance.gameCfg.onboardingConfig.IsOnboardingTrigger);
        if (due >= 0) Progress.OnboardingData.DoneOnboarding(Suggestions[due]);
        return due >= 0;
    }

    void ICheckedConfig.Check(ConfigCheck check)
    {
        foreach (var (id, count) in mapConfigs.CountBy(city => city.id))
            check.Expect(count == 1, nameof(mapConfigs), $"only one city with the id {id}");
        foreach (var (id, count) in mapConfigs.SelectMany(city => city.tasks).CountBy(task => task.id))
            check.Expect(count == 1, nameof(mapConfigs), $"only one task with the id {id}");
    }

    private static bool IsDone(BuildMapConfig city) => Progress.MapDoneMap.GetValueOrDefault(city.id.ToKey());

    private static bool IsUnlocked(BuildMapConfig city) => Progress.MapUnlockedMap.GetValueOrDefault(city.id.ToKey());
}
