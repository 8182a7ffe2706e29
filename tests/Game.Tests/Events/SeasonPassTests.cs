/*
 * Runs the season pass from its start to the season after it, with a small pass that UsePass puts
 * in place of the shipped one. A test calls UsePass first, then starts the season through
 * StartSeason or VerifyData, and then adds points, claims rewards or moves the clock. Both tracks
 * share one level, but each keeps its own claimed levels. Since the configuration is shared, the
 * constructor remembers the shipped pass and Dispose puts it back.
 */
using Boltwick.Game.Core;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Social;

namespace Boltwick.Game.Tests.Events;

public sealed class SeasonPassTests : LiveGame, IDisposable
{
    private readonly ContractorSeasonConfig shipped;

    /// <summary>
    /// The test runner builds a new instance for each test, so the pass is saved before UsePass can
    /// replace it. The level is the one that unlocks the pass.
    /// </summary>
    public SeasonPassTests()
    {
        shipped = Pass.contractorSeason;
        General.Level = Config.onboardingConfig.GetOnboardingUnlockLevel(OnboardingType.BattlePass);
    }

    private static GeneralBattlePassConfig Pass => Config.generalBattlePassConfig;
    /// <summary>
    /// Looked up at each use, because Reload and StartSeason replace the record behind it.
    /// </summary>
    private static ContractorSeasonData Season => Private.BattlePassData!.ContractorSeason;

    /// <summary>
    /// This hides the base method and does not override it. Naming IDisposable on this class makes
    /// the runner's interface call arrive here, so the pass is restored before the base cleans up.
    /// </summary>
    public new void Dispose()
    {
        Pass.contractorSeason = shipped;
        base.Dispose();
    }

    /// <summary>
    /// Entry i is the cost of reaching level i + 1. With 35 points, 10 and 20 are paid for levels 2
    /// and 3, and the 5 left are short of 30. On the last level the remainder is kept: 100 - 30 =
    /// 70.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 10, 20, 30 }, 35, 3, 5, new[] { 2, 3 })]
    [InlineData(new[] { 0, 10, 20 }, 10, 2, 0, new[] { 2 })]
    [InlineData(new[] { 0, 10, 20 }, 9, 1, 9, new int[0])]
    [InlineData(new[] { 0, 10, 20 }, 100, 3, 70, new[] { 2, 3 })]
    public void PointsCarryIntoLevelsUpToTheLast(int[] exps, int points, int level, int exp, int[] milestones)
    {
        UsePass(exps);
        // The event fires once for each AddExp that raises the level, however many levels it
        // brings.
        var levelUps = 0;
        EventGlobalManager.Instance.OnContractorPassLevelUp.Add(() => levelUps++);
        StartSeason();
        Warnings.Clear();

        Season.AddExp(points, out var added);

        Assert.Equal((level, exp, level - 1, milestones.Length > 0 ? 1 : 0), (Season.Level, Season.Exp, added, levelUps));
        Assert.Equal(milestones.Length > 0, Season.JustPassMilestone);
        Assert.Equal(level < 3 || exps.Length > 3, Season.CheckCanProgressLevel());
        // Nothing here calls SaveData, so a match after reloading shows that AddExp stored the
        // result.
        var saved = Reload().privateData.BattlePassData!.ContractorSeason;
        Assert.Equal((level, exp), (saved.Level, saved.Exp));
    }

    [Fact]
    public void TheGoldTrackOpensWithItsGoodsAndGoldPlusSkipsLevels()
    {
        // The first entry is not charged, because level 1 is where a season begins: 17 points at 1
        // each lead to level 18.
        UsePass([.. Enumerable.Repeat(1, 20)], skip: 5);
        StartSeason();
        Season.AddExp(17, out _);
        Assert.Equal(18, Season.Level);
        Assert.Equal((RewardStatus.Claimable, RewardStatus.Locked), (Season.GetFreePassRewardStatus(3), Season.GetGoldPassRewardStatus(3)));
        // The argument tells whether to count the gold rewards as if the track were open, which
        // shows what buying it would give: one for each of the 18 levels reached.
        Assert.Empty(Season.GetGoldPassAvailableRewards(false));
        Assert.Equal(18, Season.GetGoldPassAvailableRewards(true).Count);

        var activations = new List<bool>();
        EventGlobalManager.Instance.OnContractorGoldPassActivated.Add(activations.Add);
        Assert.True(Season.TryActivateGoldPlus());
        // Gold Plus already includes the gold track, so buying that afterwards is refused and
        // sends no second event.
        Assert.False(Season.TryActivateGoldPass());

        Assert.Equal([true], activations);
        // Skipping five levels from 18 would give 23, but the pass ends at 20.
        Assert.Equal((20, 0), (Season.Level, Season.Exp));
        Assert.Equal(RewardStatus.Claimable, Season.GetGoldPassRewardStatus(20));
        // Twenty levels on two tracks, with nothing claimed yet.
        Assert.Equal(40, Season.GetAvailableRewards().Count);
        Assert.Equal((UserPrivateData.MaxLives + 2, (int)ProfileFrame.FRAME_4), (Private.GetMaxLives(), General.ProfileAvatarData.FrameID));

        Assert.True(Season.TryClaimGoldPass(20, out var rewards));
        // A repeated claim fails but still lists the level's rewards, so a caller must check the
        // result before granting them. A level outside the pass gives an empty list.
        Assert.False(Season.TryClaimGoldPass(20, out var again));
        Assert.Equal((rewards.Count, RewardStatus.Claimed), (again.Count, Season.GetGoldPassRewardStatus(20)));
        Assert.False(Season.TryClaimFreePass(21, out var none));
        Assert.Empty(none);
    }

    [Fact]
    public void ClaimAllTakesTwoLevelsOrMoreAndLeavesUnlimitedLivesForOneTap()
    {
        UsePass([0, 1, 1, 1], freeLives: 3);
        StartSeason();
        Season.AddExp(1, out _);
        Assert.True(Season.TryClaimFreePass(1, out _));
        // Only free level 2 is left to claim, and one level is too few for claiming all.
        Assert.False(Season.CheckCanClaimAll(out _, out _, out _));

        Season.TryActivateGoldPass();
        Assert.True(Season.TryClaimAll(out var claimed, out var left));
        // Free level 2 and gold levels 1 and 2 make three.
        Assert.Equal((3, false), (claimed.Count, left));
        Assert.Equal([1, 2], Season.FreePass.ClaimedLevels);
        Assert.Equal([1, 2], Season.GoldPass.ClaimedLevels);

        Season.AddExp(2, out _);
        Assert.True(Season.CheckCanClaimAll(out var free, out var gold, out left));
        Assert.True(left);
        // Free level 3 holds the unlimited lives, so it is left out of the list and reported
        // through the flag instead.
        Assert.Equal([4], free);
        Assert.Equal([3, 4], gold);
    }

    [Fact]
    public void ASeasonEndsTakesItsGoodsBackAndRestartsAfterThePause()
    {
        UsePass([0, 1, 1]);
        var ended = 0;
        EventGlobalManager.Instance.OnContractorPassEnded.Add(() => ended++);
        Private.VerifyData();
        Assert.True(Season.Started);
        Season.TryActivateGoldPass();
        Season.AddExp(1, out _);

        Clock.Advance(TimeSpan.FromDays(7));
        Private.Tick();
        // The second tick must not announce the end again.
        Private.Tick();
        Assert.Equal((1, UserPrivateData.MaxLives, false), (ended, Private.GetMaxLives(), Private.CheckFrameUnlocked(4)));
        Assert.Equal(0, Season.GetRemainingSeconds());

        // The end popups: rewards left, then the pause.
        Assert.True(Season.TryClaimAvailable(out var granted));
        Season.MarkEndViewed();
        // The new season waits for the pause of 60 minutes that UsePass sets. It is still closed
        // after 59 and opens with the last minute, back at level 1 without the gold track.
        Season.TryPrepareNewSeason();
        Assert.Equal(4, granted.Count);
        Clock.Advance(TimeSpan.FromMinutes(59));
        Private.Tick();
        Assert.True(Season.IsEnded);
        Clock.Advance(TimeSpan.FromMinutes(1));
        Private.Tick();
        Assert.Equal((false, 1, false), (Season.IsEnded, Season.Level, Season.GoldPass.IsActivated));
        Assert.Empty(Season.FreePass.ClaimedLevels);
    }

    /// <summary>
    /// A restart at loading needs both conditions: the end has been seen and no reward is left. In
    /// no case is the end announced, because it passed while the game was closed.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void AnEndPassedWhileAwayIsNotAnnouncedAndRestartsAtLoadOnceSettled(bool viewed, bool rewardLeft, bool restarts)
    {
        UsePass([0, 1, 1]);
        StartSeason();
        // A new season offers just the free reward of level 1, so marking it claimed leaves
        // nothing.
        if (!rewardLeft) Season.FreePass.ClaimedLevels.Add(1);
        Season.EndViewed = viewed;
        // The two fields were set directly, so they must be saved by hand before Reload reads the
        // data back.
        Database.SaveData();
        // Eight days cover the seven of the season and the pause as well.
        Clock.Advance(TimeSpan.FromDays(8));
        var ended = 0;
        EventGlobalManager.Instance.OnContractorPassEnded.Add(() => ended++);

        Reload();
        Private.Tick();

        Assert.Equal((0, !restarts), (ended, Season.IsEnded));
    }

    /// <summary>
    /// Each row breaks one rule. The pass below has three levels, so two entries in levelExps do
    /// not match it, and a cost of 0 is accepted only in the first place.
    /// </summary>
    [Theory]
    [InlineData("[0, 2, 0]", "Coin", "Coin", "levelExps", "a positive cost after the first entry")]
    [InlineData("[0, 2]", "Coin", "Coin", "freePass", "one level for each entry of levelExps")]
    [InlineData("[0, 2, 2]", "", "Coin", "freePass", "a reward on level 1")]
    [InlineData("[0, 2, 2]", "Coin", "BattlePass", "goldPass", "no reward that belongs to an event")]
    public void TheConfigurationRefusesAPassThatNeverEndsOrGivesNothing(
        string exps, string firstFree, string lastGold, string field, string fault)
    {
        // With two dollar signs only double braces insert a value, so single ones remain plain
        // JSON.
        static string Level(string kind) => kind == "" ? """{ "rewards": [] }""" : $$"""{ "rewards": [{ "rewardType": "{{kind}}", "value": 5 }] }""";
        var free = $$"""{ "levels": [{{Level(firstFree)}}, {{Level("Coin")}}, {{Level("Coin")}}] }""";
        var gold = $$"""{ "levels": [{{Level("Coin")}}, {{Level("Coin")}}, {{Level(lastGold)}}] }""";
        var json = $$"""{ "durationDays": 7, "newSeasonIntervalMinutes": 1, "levelExps": {{exps}}, "freePass": {{free}}, "goldPass": {{gold}} }""";

        var thrown = Assert.Throws<ConfigException>(() => ConfigFile.Parse<ContractorSeasonConfig>("pass.json", json));

        Assert.Contains($"{field}: expected {fault}", thrown.Message);
    }

    /// <summary>
    /// The record is made anew so that it starts under the pass set by UsePass, which has to be
    /// called before.
    /// </summary>
    private static void StartSeason()
    {
        Private.BattlePassData = BattlePassData.CreateNewData();
        Private.BattlePassData.Init();
        Assert.True(Season.Started);
    }

    /// <summary>
    /// Imitates a restart: the stored data replaces the game's, and VerifyData repairs it as at
    /// loading. References to the old record taken before this call are out of date.
    /// </summary>
    private static GameData Reload()
    {
        GameManager.Instance.data = Database.LoadData()!;
        Private.VerifyData();
        return Data;
    }

    /// <param name="freeLives">A level whose free reward is unlimited lives.</param>
    private static void UsePass(int[] exps, int skip = 0, int freeLives = 0)
    {
        // A level pays one reward whose amount is the level number. Only the free track uses Coin,
        // so freeLives changes that track alone, and its default of 0 matches no level because
        // they count from 1.
        PassLevelConfig Level(int level, RewardType kind) =>
            new() { rewards = [new(level == freeLives && kind == RewardType.Coin ? RewardType.InfinityLife : kind, level)] };

        // Both tracks get one level for each entry of exps, the match that the configuration check
        // demands.
        Pass.contractorSeason = new ContractorSeasonConfig
        {
            durationDays = 7,
            newSeasonIntervalMinutes = 60,
            levelExps = [.. exps],
            freePass = new() { levels = [.. exps.Select((_, i) => Level(i + 1, RewardType.Coin))] },
            goldPass = new() { levels = [.. exps.Select((_, i) => Level(i + 1, RewardType.Hammer))] },
            goldPassExtraMaxLives = 2,
            goldPassPlusStepSkipCount = skip,
        };
    }
}
