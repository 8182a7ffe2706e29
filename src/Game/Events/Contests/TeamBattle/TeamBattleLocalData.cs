namespace Boltwick.Game.Events.Contests;

/// <summary>The player's part in the guild's battle. It is saved with the player, never by Team Battle itself.</summary>
public sealed class TeamBattleLocalData
{
    public enum Status
    {
        /// <summary>The player has not joined the current battle.</summary>
        Init = 0,

        /// <summary>Won levels earn points.</summary>
        Progress = 1,

        /// <summary>The battle is over, and its places and prizes are to be settled.</summary>
        Finish = 2,
    }

    /// <summary>The local copy of the guild's document. The own guild's points may be ahead of the cloud's.</summary>
    public TeamBattleCloudData? BattleData { get; set; }

    public Status EventStatus { get; set; }

    /// <summary>The end was settled: its prizes were claimed, or the end view was closed.</summary>
    public bool RewardClaimed { get; set; }

    public DateTime RewardClaimTime { get; set; } = TimerUtils.UtcNow;

    /// <summary>When the battle's popup last opened by itself.</summary>
    public DateTime LastTimeShowFlag { get; set; } = TimerUtils.UtcNow.AddDays(-1);

    /// <summary>A copy of the battle's end, for the home button's countdown.</summary>
    public DateTime EndTime { get; set; } = TimerUtils.UtcToday.AddDays(1);

    public DateTime LastTimeUpdateLocalGuild { get; set; } = TimerUtils.UtcNow;

    public static TeamBattleLocalData? Current => GameManager.Instance.data.privateData.TeamBattleLocalData;

    public static bool CheckUnlock(out int unlockLevel) => HasReached(OnboardingType.TeamBattle, out unlockLevel);

    public static bool CheckTeaser(out int teaserLevel) => HasReached(OnboardingType.TeamBattleTeaser, out teaserLevel);

    public void VerifyStatus()
    {
        if (!GameManager.Instance.data.generalData.CheckGuildMember(out _)) BattleData = null;

        if (BattleData == null) EventStatus = Status.Init;
        else if (EventStatus == Status.Progress && TimerUtils.UtcNow > BattleData.EndTime) EventStatus = Status.Finish;
    }

    /// <summary>Seconds; negative after the end.</summary>
    public int GetRemainingTime() => (int)Math.Round((EndTime - TimerUtils.UtcNow).TotalSeconds);

    public bool CanCollect() => EventStatus == Status.Progress && BattleData != null;

    public void ShowFlag() => LastTimeShowFlag = TimerUtils.UtcNow;

    /// <summary>Once a UTC day, until the player joins.</summary>
    public bool NeedShowFlag() => EventStatus == Status.Init && TimerUtils.UtcNow > LastTimeShowFlag.Date.AddDays(1);

    /// <summary>Only the first claim counts.</summary>
    public void ClaimReward()
    {
        if (RewardClaimed) return;

        (RewardClaimed, RewardClaimTime) = (true, TimerUtils.UtcNow);
    }

    private static bool HasReached(OnboardingType step, out int level)
    {
        var onboarding = ConfigManager.Instance.gameCfg.onboardingConfig;
        level = onboarding.GetOnboardingUnlockLevel(step);
        return onboarding.IsUnlocked(step);
    }
}
