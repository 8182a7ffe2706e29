using Boltwick.Game.Economy;
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Events.Contests;

/// <summary>The contractor's season: a free track and a gold one that a purchase opens, with lives and a frame besides.</summary>
public sealed class ContractorSeasonData : SeasonDataBase
{
    public const string SeasonName = "ContractorPass";

    /// <summary>The first part of the pass's onboarding step ids.</summary>
    public const int OnboardingStep = 15;

    public PaidPassData GoldPass { get; set; } = new();

    /// <summary>The player has opened the pass from the home screen.</summary>
    public bool HasClicked { get; set; }

    /// <summary>The end of this season was announced in this run.</summary>
    private bool _endedNotified;

    public static ContractorSeasonConfig Config => ConfigManager.Instance.gameCfg.generalBattlePassConfig.contractorSeason;

    public static string StepId(int step) => $"{OnboardingStep}.{step}";

    /// <summary>After loading. An end that passed while the game was closed is not announced, and its goods stay until the next start.</summary>
    public void Init()
    {
        if (Started && IsEnded)
        {
            _endedNotified = true;
            if (EndViewed && GetAvailableRewards().Count == 0) StartOver();
        }
        if (FreePass.ClaimedLevels.Contains(1)) HasClicked = true;
    }

    public void Tick()
    {
        TryStart();
        if (!_endedNotified && Started && IsEnded)
        {
            _endedNotified = true;
            ResetGoldPassReward();
            Evm.OnContractorPassEnded.Raise();
        }
        if (Started && IsEnded && newSeasonIntervalDateTime > EndDateTime && TimerUtils.UtcNow >= newSeasonIntervalDateTime)
        {
            StartOver();
        }
    }

    public RewardStatus GetGoldPassRewardStatus(int level) => GetRewardStatus(GoldPass, level, false);

    public List<RewardConfig> GetGoldPassLevelRewards(int level) => RewardsOf(Config.goldPass, level);

    public bool CheckGoldPassHasClaimable(out List<int> levels) => CheckHasClaimable(GoldPass, out levels);

    /// <summary>Either track.</summary>
    public bool CheckHasClaimable(out List<int> freeClaimableLevels, out List<int> goldClaimableLevels)
    {
        var free = CheckFreePassHasClaimable(out freeClaimableLevels);
        return CheckGoldPassHasClaimable(out goldClaimableLevels) || free;
    }

    /// <param name="ignorePassState">Also while the gold pass is closed: what buying it would give now.</param>
    public List<RewardConfig> GetGoldPassAvailableRewards(bool ignorePassState) =>
        GetClaimableRewards(GoldPass, Config.goldPass, ignorePassState);

    public bool TryClaimGoldPass(int level, out List<RewardConfig> rewards) =>
        TryClaim(GoldPass, Config.goldPass, level, out rewards);

    /// <summary>
    /// What one tap may take: the claimable levels of both tracks, but not those that give unlimited lives, which would run
    /// out unused, and not those with nothing on them. Worth a button from two levels on.
    /// </summary>
    public bool CheckCanClaimAll(out List<int> freePassLevels, out List<int> goldPassLevels, out bool hasRewardLeft)
    {
        var left = false;
        freePassLevels = Pick(FreePass, Config.freePass);
        goldPassLevels = Pick(GoldPass, Config.goldPass);
        hasRewardLeft = left;
        return freePassLevels.Count + goldPassLevels.Count > 1;

        List<int> Pick(PassDataBase pass, PassBaseConfig track)
        {
            CheckHasClaimable(pass, out var levels);
            return levels.FindAll(level =>
            {
                if (track.GetLevelConfig(level) is not { } config) return false;
                var hasLives = config.rewards.Exists(reward => reward.rewardType == RewardType.InfinityLife);
                left |= hasLives;
                return !hasLives;
            });
        }
    }

    public bool TryClaimAll(out List<RewardConfig> claimedRewards, out bool hasRewardLeft)
    {
        claimedRewards = [];
        if (!CheckCanClaimAll(out var freeLevels, out var goldLevels, out hasRewardLeft)) return false;

        FreePass.ClaimedLevels.AddRange(freeLevels);
        GoldPass.ClaimedLevels.AddRange(goldLevels);
        List<RewardConfig> free = [.. freeLevels.SelectMany(GetFreePassLevelRewards)];
        List<RewardConfig> gold = [.. goldLevels.SelectMany(GetGoldPassLevelRewards)];
        var rewards = RewardController.Instance;
        rewards.ClaimRewards(free, SeasonName + "FreePass");
        rewards.ClaimRewards(gold, SeasonName + "GoldPass");
        claimedRewards = [.. free, .. gold];
        Database.SaveData();
        Evm.OnContractorPassClaimed.Raise();
        return true;
    }

    public bool TryActivateGoldPass() => TryActivate(isPlus: false);

    /// <summary>The gold pass and a few levels on top, never past the last one. Points stay as they are.</summary>
    public bool TryActivateGoldPlus() => TryActivate(isPlus: true);

    /// <summary>
    /// Takes back what the gold pass gave besides its track. A player who never had it keeps the frame that they wear, which
    /// taking away a frame that they do not own would change.
    /// </summary>
    public void ResetGoldPassReward()
    {
        var player = GameManager.Instance.data.privateData;
        if (GoldPass.IsActivated) player.ResetMaxLives();
        if (player.CheckFrameUnlocked((int)Config.goldPassFrame)) player.RemoveFrame(Config.goldPassFrame);
    }

    protected override SeasonBaseConfig GetConfig() => Config;

    protected override string GetSeasonName() => SeasonName;

    protected override void StartPostProxy()
    {
        ResetGoldPassReward();
        GoldPass.Reset();
        _endedNotified = false;
    }

    protected override void PostClaimAvailable() => Evm.OnContractorPassClaimed.Raise();

    protected override void ClaimAvailableExtra() => ClaimAvailable(GoldPass);

    protected override List<RewardConfig> GetAvailableRewardsExtra() => GetGoldPassAvailableRewards(false);

    protected override void PostAddExp(int addedExp, int addedLevel)
    {
        var day = Utils.GetDaysFromStart(Utils.GetStartDateTime(EndDateTime, Config.durationDays));
        for (var level = Level - addedLevel + 1; level <= Level; level++) AnalyticManager.TrackMilestone(level, SeasonName, day);
        if (addedLevel > 0) Evm.OnContractorPassLevelUp.Raise();
    }

    /// <summary>Of a level that has just been won, so its attempts count the one that won it.</summary>
    public override int GetGameplayLevelExp(int gameplayLevel)
    {
        var isHard = ConfigManager.Instance.gameCfg.LevelConfig.GetLevelData(gameplayLevel).Difficulty == Difficulty.Hard;
        var isFirstTry = GameManager.Instance.data.generalData.LevelAttemptData.GetLevelAttempt(gameplayLevel) == 1;
        return isHard && isFirstTry ? Config.gameplayLevelHardExp : Config.gameplayLevelNormalExp;
    }

    private bool TryActivate(bool isPlus)
    {
        if (!TryActivatePass(GoldPass)) return false;

        GrantGoldPassReward();
        if (isPlus) Level += Math.Max(0, Math.Min(Config.goldPassPlusStepSkipCount, MaxLevel - Level));
        Database.SaveData();
        AnalyticManager.TrackUnlockBattlePass(isPlus ? "ContractorGoldPlus" : "ContractorGoldPass", Level, IsEnded);
        Evm.OnContractorGoldPassActivated.Raise(isPlus);
        return true;
    }

    private static void GrantGoldPassReward()
    {
        var player = GameManager.Instance.data.privateData;
        player.AddExtraMaxLives(Config.goldPassExtraMaxLives);
        player.TryUnlockFrame(Config.goldPassFrame, -1);
        player.UseFrame(Config.goldPassFrame);
    }
}
