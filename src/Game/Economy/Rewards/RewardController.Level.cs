using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Economy;

// What a level has earned waits here, in memory only, until the player is home.
partial class RewardController
{
    public const string LevelRewardEarnPosition = "LevelReward";

    private const string BuildOnboardingStep = "9.1";

    /// <summary>While any of these holds, the events' collectibles wait for their turn.</summary>
    public readonly CheckSource waitForLevelReward = new();

    private readonly Dictionary<RewardType, int> _levelRewardMap = [];
    private Routine? collection;

    /// <summary>False from the start of a collection to its end, and before the first.</summary>
    public bool DoneGetLevelReward { get; private set; }

    /// <summary>The tower's home button is rolling to its new floor.</summary>
    public bool IsCheckingCollectibleExtra { get; private set; }

    /// <summary>Whether the level just won was a hard one, won at the first try.</summary>
    public bool IsGetMultiplyRewardFirstTry()
    {
        var level = Gm.data.generalData.Level - 1;
        return level >= 1 && Gm.data.generalData.LevelAttemptData.GetLevelAttempt(level) == 1
            && Cfg.gameCfg.LevelConfig.GetLevelData(level).Difficulty == Difficulty.Hard;
    }

    public void AddLevelReward(RewardType type, int value) => _levelRewardMap[type] = GetLevelReward(type) + value;

    public int GetLevelReward(RewardType type) => _levelRewardMap.GetValueOrDefault(type);

    public void ResetLevelReward() => _levelRewardMap.Clear();

    public void CollectLevelReward()
    {
        // The rewards are forgotten only at the end, so a second collection beside the first would grant them twice.
        if (collection is not { IsRunning: true }) collection = Run(Collect());
    }

    /// <summary>For the levels before the home screen, which follow one another directly. It does not save.</summary>
    public void CollectCoinLevelRewardInstant()
    {
        var coins = GetLevelReward(RewardType.Coin);
        Gm.AddMoney(coins);
        AnalyticManager.TrackEarnVirtualCurrency(Tracking.Currency.Gold, coins, LevelRewardEarnPosition);
        ResetLevelReward();
    }

    private static bool IsForHome(RewardConfig reward) =>
        reward.rewardType is RewardType.Coin or RewardType.BuildToken or RewardType.ElementGatheringTarget;

    private static void CheckOnboardingAfterClaimLevelReward()
    {
        if (!Cfg.gameCfg.onboardingConfig.IsOnboardingTrigger(OnboardingType.Build)) return;
        AnalyticManager.TrackOnboardingStepDone(BuildOnboardingStep);
    }

    /// <summary>The tower's part keeps <see cref="IsCheckingCollectibleExtra"/> set while its button rolls.</summary>
    partial void CheckCollectibleExtra();

    private IEnumerator<Wait> Collect()
    {
        DoneGetLevelReward = false;
        DropRewardsOfEndedEvents();
        var earned = _levelRewardMap.Where(entry => entry.Value > 0).OrderBy(entry => entry.Key)
            .Select(entry => new RewardConfig(entry.Key, entry.Value)).ToLookup(IsForHome);
        List<RewardConfig> forHome = [.. earned[true]], forEvents = [.. earned[false]];
        var multiply = forEvents.Count > 0 && IsGetMultiplyRewardFirstTry();

        // This puts the coins in the middle of three.
        if (forHome.Count > 1) forHome.Reverse(0, 2);
        if (forHome.Count > 0) GetRewards(forHome, applyMultiplyReward: false, LevelRewardEarnPosition);
        yield return Wait.While(() => IsGettingReward || waitForLevelReward.CheckAnyTrue());

        if (forEvents.Count > 0) GetEventCollectibleRewards(forEvents, multiply, LevelRewardEarnPosition);
        ResetLevelReward();
        CheckOnboardingAfterClaimLevelReward();
        CheckCollectibleExtra();
        yield return Wait.While(() => IsCheckingCollectibleExtra);
        DoneGetLevelReward = true;
    }

    private void DropRewardsOfEndedEvents()
    {
        if (Gm.data.privateData.BasketballContest.EventStatus != BasketballContestData.Status.Progress)
        {
            _levelRewardMap.Remove(RewardType.Basketball);
        }
        if (!ElementGatheringData.CanCollect()) _levelRewardMap.Remove(RewardType.ElementGatheringTarget);
        if (Gm.data.privateData.BattlePassData is not { ContractorSeason.IsEnded: false }) _levelRewardMap.Remove(RewardType.BattlePass);
    }
}
