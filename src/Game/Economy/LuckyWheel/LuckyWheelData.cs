using System.Diagnostics.CodeAnalysis;

namespace Boltwick.Game.Economy;

/// <summary>The spins of the current UTC day, and the draw.</summary>
public sealed class LuckyWheelData
{
    public const int OnboardingStep = 11;

    private const string EarnPosition = "LuckyWheel";

    /// <summary>What a player does on first meeting the wheel, as analytics numbers it.</summary>
    public enum Step { Opened = 1, Spun, Closed, LevelStarted }

    /// <summary>Spins left until the next reset.</summary>
    public int AttemptCount { get; set; }

    public DateTime ResetDate { get; set; }
    public int SpinCounter { get; set; }

    /// <summary>The likeliest prize came up last time, so the next spin leaves it out.</summary>
    public bool CheatFlag { get; set; }

    public bool IgnoreTrackingSpin { get; set; }

    /// <summary>The player's own record, which start-up's repair has made.</summary>
    internal static LuckyWheelData Current => GameManager.Instance.data.privateData.LuckyWheelData ??= CreateNewData();

    private static LuckyWheelConfig Config => ConfigManager.Instance.gameCfg.LuckyWheelConfig;
    private static OnboardingConfig Onboarding => ConfigManager.Instance.gameCfg.onboardingConfig;

    public static LuckyWheelData CreateNewData() => new();

    public static bool CheckUnlock(out int unlockLevel)
    {
        unlockLevel = Onboarding.GetOnboardingUnlockLevel(OnboardingType.LuckyWheel);
        return Onboarding.IsUnlocked(OnboardingType.LuckyWheel);
    }

    public static bool IsOnboardingTrigger() => Onboarding.IsOnboardingTrigger(OnboardingType.LuckyWheel);

    /// <summary>Reports only while the onboarding is due.</summary>
    public static void TrackOnboarding(Step step)
    {
        if (IsOnboardingTrigger()) AnalyticManager.TrackOnboardingStepDone($"{OnboardingStep}.{(int)step}");
    }

    public static bool TryCompleteOnboarding()
    {
        if (!Onboarding.IsOnboardingTriggerFromUnlocked(OnboardingType.LuckyWheel)) return false;

        GameManager.Instance.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.LuckyWheel);
        return true;
    }

    public long GetRemainingSeconds() => Math.Max(0, (long)(ResetDate - TimerUtils.UtcNow).TotalSeconds);

    public void Tick() => TryReset();

    /// <summary>Spins that were left over are not carried into the new day.</summary>
    public void TryReset()
    {
        if (GetRemainingSeconds() > 0) return;

        (AttemptCount, ResetDate) = (Config.MaxAttemptCount, TimerUtils.UtcToday.AddDays(1));
        Database.SaveData();
        EventGlobalManager.Instance.OnLuckyWheelReset.Raise();
    }

    /// <summary>Spends a spin and grants its prize at once. The likeliest prize never comes first, nor twice running.</summary>
    /// <param name="index">The prize's slot, or -1 with no spin left.</param>
    public bool TrySpin(out int index, [NotNullWhen(true)] out RewardConfig? rewardConfig)
    {
        (index, rewardConfig) = (-1, null);
        if (AttemptCount <= 0) return false;

        var pool = Config.RewardPool;
        var likeliest = pool.MaxBy(entry => entry.Weight);
        var candidates = SpinCounter == 0 || CheatFlag ? pool.FindAll(entry => entry != likeliest) : pool;
        var winner = new RandomWeightedPicker<LuckyWheelConfig.WeightedReward>(candidates).PickAnItem();

        // Spent first, so that the grant's save holds both the prize and its price.
        (AttemptCount, SpinCounter, CheatFlag) = (AttemptCount - 1, SpinCounter + 1, winner == likeliest);
        RewardController.Instance.ClaimReward(winner.reward, EarnPosition);

        (index, rewardConfig) = (pool.IndexOf(winner), winner.reward);
        EventGlobalManager.Instance.OnLuckyWheelSpinned.Raise();
        return true;
    }

    public void MarkIgnoreTrackingSpin()
    {
        if (IgnoreTrackingSpin) return;

        IgnoreTrackingSpin = true;
        Database.SaveData();
    }
}
