using Boltwick.Game.Economy;
using Newtonsoft.Json;

namespace Boltwick.Game.Events.Contests;

/// <summary>
/// A season of a pass: levels climbed with points, a free track open to all, and what the season does from its start to
/// its restart. A kind of season fills in the steps that it does differently.
/// </summary>
public abstract class SeasonDataBase
{
    public bool Started { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>Points towards the next level.</summary>
    public int Exp { get; set; }

    public DateTime EndDateTime { get; set; } = DateTime.MinValue;

    /// <summary>The player has been through the popups that close the season.</summary>
    public bool EndViewed { get; set; }

    public FreePassData FreePass { get; set; } = new();

    /// <summary>The last points raised the level, and the home button has yet to show it.</summary>
    [JsonIgnore]
    public bool JustPassMilestone { get; private set; }

    /// <summary>The level before the last points came in.</summary>
    [JsonIgnore]
    public int LastLevel { get; private set; } = 1;

    /// <summary>When the next season may start. Forgotten by a restart, which then starts it at load.</summary>
    protected DateTime newSeasonIntervalDateTime = DateTime.MinValue;

    public bool IsEnded => TimerUtils.UtcNow >= EndDateTime;

    public int MaxLevel => GetConfig().MaxLevel;

    protected static EventGlobalManager Evm => EventGlobalManager.Instance;

    public bool CheckCanProgressLevel() => Started && !IsEnded && Level < MaxLevel;

    public int GetRemainingSeconds() => Math.Max(0, (int)(EndDateTime - TimerUtils.UtcNow).TotalSeconds);

    public int GetLevelUpRequiredExp(int nextLevel) => GetConfig().GetLevelUpRequiredExp(nextLevel);

    /// <summary>How far the player is towards the next level, 0 to 1; full at the last level.</summary>
    public float GetProgress(out int requiredExp) => GetProgress(Level, out requiredExp);

    public float GetProgress(int level, out int requiredExp)
    {
        requiredExp = GetLevelUpRequiredExp(level + 1);
        if (level >= MaxLevel) return 1;
        return requiredExp > 0 ? Math.Clamp((float)Exp / requiredExp, 0, 1) : 0;
    }

    public bool CheckLevelActive(int level) => Level >= level;

    public RewardStatus GetFreePassRewardStatus(int level) => GetRewardStatus(FreePass, level, false);

    public List<RewardConfig> GetFreePassLevelRewards(int level) => RewardsOf(GetConfig().freePass, level);

    public bool CheckFreePassHasClaimable(out List<int> levels) => CheckHasClaimable(FreePass, out levels);

    public bool CheckHasClaimable(PassDataBase pass, out List<int> levels)
    {
        levels = GetClaimableLevels(pass, false);
        return levels.Count > 0;
    }

    /// <summary>
    /// Adds points and carries them over into levels. The last level is as far as points go: what is left of them waits
    /// there, since the tracks end.
    /// </summary>
    public void AddExp(int addedExp, out int addedLevel)
    {
        LastLevel = Level;
        var exp = Exp + addedExp;
        addedLevel = 0;
        if (addedExp > 0)
        {
            while (Level + addedLevel < MaxLevel && exp >= GetLevelUpRequiredExp(Level + addedLevel + 1))
            {
                exp -= GetLevelUpRequiredExp(Level + addedLevel + 1);
                addedLevel++;
            }
        }
        Exp = exp;
        Level += addedLevel;
        Database.SaveData();
        if (addedLevel > 0) JustPassMilestone = true;
        PostAddExp(addedExp, addedLevel);
    }

    /// <summary>Claims one level of the free track. The rewards are given either way, to be granted or only shown.</summary>
    public bool TryClaimFreePass(int level, out List<RewardConfig> rewards) =>
        TryClaim(FreePass, GetConfig().freePass, level, out rewards);

    /// <summary>What the player may take now, level by level: the free track, then the others.</summary>
    public List<RewardConfig> GetAvailableRewards() =>
        [.. GetClaimableRewards(FreePass, GetConfig().freePass, false), .. GetAvailableRewardsExtra()];

    /// <summary>At the season's end: grants everything claimable and what is added to it, on the overlay.</summary>
    public bool TryClaimAvailable(out List<RewardConfig> rewardConfigs, List<RewardConfig>? customRewardConfigs = null)
    {
        rewardConfigs = [.. GetAvailableRewards(), .. customRewardConfigs ?? []];
        ClaimAvailable(FreePass);
        ClaimAvailableExtra();
        Database.SaveData();
        if (rewardConfigs.Count == 0) return false;

        RewardController.Instance.GetRewards(rewardConfigs, earnPosition: GetSeasonName());
        PostClaimAvailable();
        return true;
    }

    public void MarkEndViewed()
    {
        EndViewed = true;
        Database.SaveData();
        Evm.OnContractorPassEndViewed.Raise();
    }

    /// <summary>Starts the pause before the next season, once the player has been through the end.</summary>
    public void TryPrepareNewSeason()
    {
        if (newSeasonIntervalDateTime < EndDateTime)
            newSeasonIntervalDateTime = TimerUtils.UtcNow.AddMinutes(GetConfig().newSeasonIntervalMinutes);
    }

    public bool TryStart()
    {
        if (Started) return false;
        Start();
        Database.SaveData();
        return true;
    }

    public void StartOver()
    {
        Start();
        Database.SaveData();
        Evm.OnContractorPassStartOver.Raise();
    }

    public void ResetPassMilestoneFlag() => JustPassMilestone = false;

    /// <summary>Opens a paid track; false when it was open already.</summary>
    public static bool TryActivatePass(PaidPassData pass)
    {
        if (pass.IsActivated) return false;
        pass.IsActivated = true;
        return true;
    }

    protected void Start()
    {
        (Started, Level, Exp, EndViewed) = (true, 1, 0, false);
        EndDateTime = TimerUtils.UtcNow.AddDays(GetConfig().durationDays);
        FreePass.Reset();
        (JustPassMilestone, LastLevel) = (false, 1);
        StartPostProxy();
    }

    /// <summary>Claimed when it was claimed; else locked until reached, and while the track is closed unless told to ignore that.</summary>
    protected RewardStatus GetRewardStatus(PassDataBase pass, int level, bool ignorePassState)
    {
        if (pass.ClaimedLevels.Contains(level)) return RewardStatus.Claimed;
        if (Level < level || (!pass.CheckClaimable() && !ignorePassState)) return RewardStatus.Locked;
        return RewardStatus.Claimable;
    }

    /// <summary>Ascending. A level that the track has no rewards for still counts.</summary>
    protected List<int> GetClaimableLevels(PassDataBase pass, bool ignorePassState) =>
        [.. Enumerable.Range(1, Math.Max(0, Level)).Where(level => GetRewardStatus(pass, level, ignorePassState) == RewardStatus.Claimable)];

    protected List<RewardConfig> GetClaimableRewards(PassDataBase pass, PassBaseConfig track, bool ignorePassState) =>
        [.. GetClaimableLevels(pass, ignorePassState).SelectMany(level => RewardsOf(track, level))];

    protected void ClaimAvailable(PassDataBase pass) => pass.ClaimedLevels.AddRange(GetClaimableLevels(pass, false));

    protected bool TryClaim(PassDataBase pass, PassBaseConfig track, int level, out List<RewardConfig> rewards)
    {
        rewards = [];
        if (track.GetLevelConfig(level) is not { } config) return false;

        rewards.AddRange(config.rewards);
        if (GetRewardStatus(pass, level, false) != RewardStatus.Claimable) return false;

        pass.ClaimedLevels.Add(level);
        Database.SaveData();
        PostClaimAvailable();
        return true;
    }

    protected static List<RewardConfig> RewardsOf(PassBaseConfig track, int level) => track.GetLevelConfig(level)?.rewards ?? [];

    protected abstract SeasonBaseConfig GetConfig();

    /// <summary>The analytics name of the season, and the source of its rewards.</summary>
    protected abstract string GetSeasonName();

    protected virtual void StartPostProxy()
    {
    }

    protected virtual void PostClaimAvailable()
    {
    }

    protected virtual void ClaimAvailableExtra()
    {
    }

    protected virtual List<RewardConfig> GetAvailableRewardsExtra() => [];

    protected virtual void PostAddExp(int addedExp, int addedLevel)
    {
    }

    /// <summary>The points that winning a level of the puzzle brings.</summary>
    public virtual int GetGameplayLevelExp(int gameplayLevel) => 0;
}
