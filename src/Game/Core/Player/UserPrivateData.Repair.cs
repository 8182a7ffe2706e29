/*
 * Brings a loaded private record into a state that the game can run on. VerifyData mends the
 * balances, adds missing map entries, then creates, checks or replaces the records of the timed
 * features; Tick advances those records afterwards. The steps add only what is missing and replace
 * a record only on its own conditions, so progress survives repeated calls. Some features count in
 * UTC and others in local time, and each check must use the clock of the time that it compares.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Core;

partial class UserPrivateData
{
    /// <summary>How long a contest whose reward was claimed outlives its end.</summary>
    private static readonly TimeSpan SettledGrace = TimeSpan.FromMinutes(1);

    private static readonly TimeSpan TeamBattleClaimTime = TimeSpan.FromDays(7);
    /// <summary>
    /// Counted from the end of the quests; ClaimLeftOverReward cuts the wait to zero.
    /// </summary>
    private static readonly TimeSpan DailyQuestClaimTime = TimeSpan.FromDays(3);

    private static GameConfig Config => ConfigManager.Instance.gameCfg;

    /// <summary>Today's quests are wanted: there are none, or the last ones are over and settled or given up on.</summary>
    internal bool IsNewDailyQuestDue =>
        OnboardingData.IsOnboardingDone(OnboardingType.DailyQuest) &&
        (DailyQuestData is not { } quests ||
         TimerUtils.Now - quests.EndTime > (quests.ClaimLeftOverReward ? TimeSpan.Zero : DailyQuestClaimTime));

    /// <summary>Only for the live record: the features' own steps reach their records through the game manager.</summary>
    public void VerifyData()
    {
        // Setting the streak also clears IsPlayingLevel, so one abandoned level is not charged
        // again at the next check.
        if (IsPlayingLevel) WinStreak = 0;
        RepairBalances();
        // The public record may still be getting its id in the background, so this can copy an
        // empty one; a later call then tries again.
        if (string.IsNullOrEmpty(PlayerID)) PlayerID = GameManager.Instance.data.generalData.PlayerID;
        foreach (var booster in Enum.GetNames<BoosterType>()) BoosterQuantityMap.TryAdd(booster, 0);
        foreach (var bonus in Config.LevelConfig.BonusLevelDatas) BonusLevelPassMap.TryAdd(bonus.AppearAtLevel.ToKey(), false);
        OnboardingData.VerifyData();
        OfferData.VerifyData();
        VirtualCurrencyData.VerifyData();
        VerifyBoosterBuyAdsData();
        VerifyMapAndTaskProgress();
        VerifyLuckyWheelData();
        VerifyTreasureClimbData();
        TryCreateNewBasketballContestData();
        VerifyElementGatheringData();
        VerifyBattlePassData();
        VerifyCloudChasersData();
        VerifyProfileData();
        TryCreateTeamBattleLocalData();
        TryCreateDailyQuestData();
        TryCreateDailyRewardData();
        // Needs the task map in its final state. One finished task is enough to mark the building
        // step as done, even if its own flag was not set.
        if (TaskDoneMap.ContainsValue(true)) OnboardingData.DoneOnboarding(OnboardingType.Build);
        SkywardCollabController.ForceVerifyData(false);
    }

    /// <summary>No balance is below nothing, whatever a damaged save or the cloud held.</summary>
    private void RepairBalances()
    {
        if (Gold < 0) Gold = Repaired("coins", Gold);
        if (BuildToken < 0) BuildToken = Repaired("build tokens", BuildToken);
        if (CurrentLives < 0) CurrentLives = Repaired("lives", CurrentLives);
        // ToList completes the search before the loop writes to the same map.
        foreach (var (booster, count) in BoosterQuantityMap.Where(pair => pair.Value < 0).ToList())
            BoosterQuantityMap[booster] = Repaired(booster, count);

        static int Repaired(string what, int value)
        {
            Log.Warning($"The save held {value} {what}, which becomes 0.");
            return 0;
        }
    }

    /// <summary>Advances the timed records, once a second.</summary>
    public void Tick()
    {
        // A feature without a record is skipped.
        LuckyWheelData?.Tick();
        TreasureClimbData?.Progress();
        BattlePassData?.Tick();
        CloudChasersData?.Tick();
        SkywardCollabController.Tick();
    }

    public void VerifyBoosterBuyAdsData()
    {
        // Both times are local. The count stands up to and including the reset time; the first
        // check after it clears the count and moves the reset to the coming midnight, however many
        // days were missed.
        if (TimerUtils.Now <= BuyBoosterAdsResetTime) return;

        BuyBoosterAdsResetTime = TimerUtils.Today.AddDays(1);
        BuyBoosterAdsCount = 0;
    }

    /// <summary>A contest in progress is never replaced, however late it is: its finish has yet to be shown.</summary>
    public void TryCreateNewBasketballContestData()
    {
        // Negative while the contest still runs. A finished contest with its reward claimed is
        // kept 40 seconds after its end and replaced at 61, while an unclaimed one stays however
        // old it is.
        var sinceEnd = TimerUtils.UtcNow - BasketballContest.EndTime;
        var isOver = BasketballContest.EventStatus switch
        {
            BasketballContestData.Status.Init => sinceEnd > TimeSpan.Zero,
            BasketballContestData.Status.Finish => BasketballContest.RewardClaimed && sinceEnd > SettledGrace,
            _ => false,
        };
        if (isOver) BasketballContest = new BasketballContestData();
    }

    public void VerifyElementGatheringData()
    {
        // A missing record counts as over, so the first one is made here too, but only once the
        // onboarding step is done. Until then an ended record stays and is still verified.
        var isOver = ElementGathering == null || TimerUtils.UtcNow > ElementGathering.EndTime;
        if (isOver && OnboardingData.IsOnboardingDone(OnboardingType.ElementGathering))
            ElementGathering = ElementGatheringData.CreateNewData();
        ElementGathering?.VerifyData();
    }

    public void TryCreateTeamBattleLocalData()
    {
        var local = TeamBattleLocalData ??= new TeamBattleLocalData();
        if (local.BattleData == null) return;

        // Taken again from the battle at each call, so the expiry below follows the battle's own
        // end time. An unclaimed reward keeps the record for seven days after that, a claimed one
        // for a minute.
        local.EndTime = local.BattleData.EndTime;
        if (TimerUtils.UtcNow - local.EndTime > (local.RewardClaimed ? SettledGrace : TeamBattleClaimTime))
            TeamBattleLocalData = new TeamBattleLocalData();
    }

    public void TryCreateDailyQuestData()
    {
        if (IsNewDailyQuestDue) DailyQuestManager.Instance.CreateNewDailyQuest();
    }

    private void VerifyMapAndTaskProgress()
    {
        var cities = Config.buildMapConfigGroup.mapConfigs;
        foreach (var city in cities)
        {
            MapDoneMap.TryAdd(city.id.ToKey(), false);
            MapUnlockedMap.TryAdd(city.id.ToKey(), false);
            CityRewardClaimMap.TryAdd(city.id.ToKey(), false);
            // The check below indexes these keys and would throw on a missing one, so each task
            // needs its entry first.
            foreach (var task in city.tasks) TaskDoneMap.TryAdd(task.id.ToKey(), false);

            // A city whose last task was paid for but not marked, by an older version, would have nothing left to build.
            if (city.tasks.TrueForAll(task => TaskDoneMap[task.id.ToKey()])) MapDoneMap[city.id.ToKey()] = true;
        }
        // The first city is open whatever the save held. The config must list at least one city,
        // or this index throws.
        MapUnlockedMap[cities[0].id.ToKey()] = true;
    }

    private void VerifyLuckyWheelData() => (LuckyWheelData ??= LuckyWheelData.CreateNewData()).TryReset();

    private void VerifyTreasureClimbData()
    {
        if (TreasureClimbData is { } climb) climb.VerifyData();
        else TreasureClimbData = TreasureClimbData.CreateNewData();
        // Runs for a loaded and a new record alike, whereas VerifyData is only for a loaded one.
        TreasureClimbData.Init();
    }

    private void VerifyBattlePassData() => (BattlePassData ??= BattlePassData.CreateNewData()).Init();

    private void VerifyCloudChasersData() => (CloudChasersData ??= CloudChasersData.CreateNewData()).VerifyData();

    private void TryCreateDailyRewardData()
    {
        // A new day alone is not enough: one entry still false keeps the old record. An empty map
        // holds no false, so it does not hold the change back.
        if (DailyRewardData.HasNewDayBegun() && !DailyRewardData.DailyRewardClaimMap.ContainsValue(false))
            DailyRewardData = new DailyRewardData();
    }
}
