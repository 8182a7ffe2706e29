/*
 * Keeps the contractor's season inside the player's save and holds it back until the BattlePass
 * onboarding step is unlocked. Init brings a loaded season into order and may start it, and Tick
 * then moves it on. The static shortcuts read through GameManager's saved data and throw while
 * that data has no pass.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>The player's seasons. There is one kind so far: the contractor's.</summary>
public sealed class BattlePassData
{
    public ContractorSeasonData ContractorSeason { get; set; } = new();

    public static BattlePassData Current => GameManager.Instance.data.privateData.BattlePassData ?? throw new InvalidOperationException(
        "The season pass is read before the save was repaired.");

    public static ContractorSeasonData Season => Current.ContractorSeason;

    public static BattlePassData CreateNewData() => new();

    public static bool CheckTeaser(out int teaserLevel) => HasReached(OnboardingType.BattlePassTeaser, out teaserLevel);

    public static bool CheckUnlock(out int unlockLevel) => HasReached(OnboardingType.BattlePass, out unlockLevel);

    /// <summary>After loading or pulling the save.</summary>
    public void Init()
    {
        // A loaded save can put null over the initializer's value, so it is filled before Init is
        // called on it.
        ContractorSeason ??= new ContractorSeasonData();
        ContractorSeason.Init();
        if (CheckUnlock(out _)) ContractorSeason.TryStart();
    }

    /// <summary>Once a second.</summary>
    public void Tick()
    {
        if (CheckUnlock(out _)) ContractorSeason.Tick();
    }

    private static bool HasReached(OnboardingType step, out int level)
    {
        var onboarding = ConfigManager.Instance.gameCfg.onboardingConfig;
        level = onboarding.GetOnboardingUnlockLevel(step);
        return onboarding.IsUnlocked(step);
    }
}
