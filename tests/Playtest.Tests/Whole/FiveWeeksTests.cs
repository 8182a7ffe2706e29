using System.Diagnostics;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;
using Xunit.Abstractions;
using static Boltwick.Playtest.Tests.Social.GuildSteps;

namespace Boltwick.Playtest.Tests.Whole;

/// <summary>
/// One player from the first tap past level 60, over five weeks: every tutorial, a city, the shop, a guild and every event,
/// with restarts, losses and days away. Each level is played by its stored solution, and nothing may log an error.
/// </summary>
public sealed class FiveWeeksTests(ITestOutputHelper output)
{
    private const string GuildName = "Bolt Brigade";

    private const int CoinPack = 500;

    private static int Gold => GameManager.Instance.data.privateData.Gold;

    private const string Pass = nameof(PopupContractorPass);

    private const string Climb = nameof(PopupTreasureClimbStart);

    private const string Basketball = nameof(PopupBasketballContest);
    private const string TeamBattle = nameof(PopupTeamBattle);
    private const string Tower = nameof(PopupCloudChasers);

    private const string SkyCrew = nameof(UIButtonMenuSkywardCollab) + "/HandleClicked";

    /// <summary>
    /// The steps that are never marked as shown: levels at which a button or a gate opens, and the nudges to build, which are
    /// for a player who has not built yet. Every other step is a lesson that the game has taught by level 60.
    /// </summary>
    private static readonly OnboardingType[] NoLessons =
    [
        OnboardingType.MainScreen, OnboardingType.DailyReward, OnboardingType.LevelWinMultiplierWheel, OnboardingType.BattlePassTeaser,
        OnboardingType.SkyscraperRiseTeaser, OnboardingType.CloudChasersTeaser, OnboardingType.SkywardCollabTeaser,
        OnboardingType.SuggestBuild1, OnboardingType.SuggestBuild2, OnboardingType.SuggestBuild3,
    ];

    private static int Level => GameManager.Instance.data.generalData.Level;

    [Fact]
    public void ANewPlayerPlaysFiveWeeksByTapsPastLevelSixty()
    {
        var watch = Stopwatch.StartNew();
        HashSet<string> claims = [];
        using var world = new World();
        var player = world.Join(new()
        {
            Seeding = server =>
            {
                server.SeedGuild(members: 5, guild => guild.GuildName = GuildName);
                server.SeedGuilds(3);
            },
        });

        // Wednesday: the first levels lead straight on, one lost and continued for coins, one lost and tried again.
        player.Play(game =>
        {
            PlayTo(game, 4);
            LoseAndContinue(game);
            PlayTo(game, 7);
            LoseAndRetry(game);
            PlayTo(game, 12);
            Build(game);
            PlayTo(game, 20);
            game.JoinGuild(GuildName);
            PlayTo(game, 22);
            Build(game);
        });
        Trace(watch, "day 1");
        player.Restart(after: Till(world, 11, 9));
        var gold = player.Play(game =>
        {
            game.SettleAtHome();
            var before = Gold;
            game.GoToTab(MainScreenTab.MainScreenTabType.Shop);
            game.Tap("CoinPack1/Buy");
            game.Pay();
            game.Tap("PopupPurchaseSucceed/Close");
            game.Settle();
            Assert.Equal(before + CoinPack, game.Saved.privateData.Gold);
            return game.Saved.privateData.Gold;
        });
        player.Kill();
        player.Restart();
        claims.UnionWith(player.Play(game =>
        {
            Assert.Equal(gold, game.Saved.privateData.Gold);
            List<string> claimed = [];

            // The pass opens with its season, and its first step is paid at once.
            PlayTo(game, 26);
            game.SettleAtHome();
            game.Tap("HandleOpenBattlePass");
            game.Until(Pass);
            if (game.Within(2, () => game.CanTap($"{Pass}/Cell 0/ClaimReward"))) game.Tap($"{Pass}/Cell 0/ClaimReward");
            game.Settle();
            if (game.Saved.privateData.BattlePassData!.ContractorSeason.FreePass.ClaimedLevels.Contains(1)) claimed.Add(Pass);

            // The day's quests: two wins do the easiest.
            PlayTo(game, 30);
            game.SettleAtHome();
            game.Tap("Quests");
            game.Until(nameof(PopupDailyQuest));
            game.Tap($"{nameof(PopupDailyQuest)}/ClaimReward");
            game.Wait(1.5f);
            game.Settle();
            if (game.Saved.privateData.DailyQuestData!.CurrentQuests.Any(quest => quest.IsRewardClaimed)) claimed.Add(nameof(PopupDailyQuest));

            // The week's nut jar filled along the way, and paid as the player came home.
            if (game.Saved.privateData.ElementGathering!.IsNodeClaimed(0)) claimed.Add(nameof(PopupElementGathering));
            game.Tap("ElementGatheringButton/OpenPopup");
            game.UntilSeen("Win levels to bring your nuts home");
            game.Tap($"{nameof(PopupElementGathering)}/Close");
            game.UntilGone(nameof(PopupElementGathering));
            return claimed;
        }));
        Trace(watch, "day 2");

        // Friday: the game opens with no network, plays a level, and finds it again.
        player.Restart(after: Till(world, 12, 9), offline: true);
        claims.UnionWith(player.Play(game =>
        {
            List<string> claimed = [];
            WinOne(game);
            game.Online = true;

            // The daily climb: ten wins in a row up the tower, and the chest at the top.
            PlayTo(game, 31);
            game.SettleAtHome();
            game.Tap("HandleOpenTreasureClimb");
            game.Tap($"{Climb}/TryStartEvent");
            game.Until(nameof(PopupTreasureClimbLevels));
            game.Tap($"{nameof(PopupTreasureClimbLevels)}/Close");
            while (TreasureClimbData.Current.CompletedLevelCount < TreasureClimbData.LevelCount) WinOne(game);
            game.SettleAtHome();
            game.Tap("HandleOpenTreasureClimb");
            game.Until(() => game.Sees("You made it!"));
            var before = Gold;
            var prize = TreasureClimbConfig.Current.GetPlacementConfig(TreasureClimbData.Current.TopNumber)!.Rewards;
            game.Tap("OpenChest");
            game.Until(nameof(PopupTreasureClimbRewards));
            game.Tap($"{nameof(PopupTreasureClimbRewards)}/ClaimRewards");
            game.Settle();
            // The round is cleared once its chest is paid.
            var climb = game.Saved.privateData.TreasureClimbData!;
            if (Coins(prize) > 0 && game.Saved.privateData.Gold == before + Coins(prize)
                && climb is { Status: TreasureClimbData.EventStatus.NotStarted, CompletedLevelCount: 0 })
                claimed.Add(Climb);
            return claimed;
        }));
        Trace(watch, "day 3");

        // Friday's basketball: the court opens with the day's first level, and its chest the next morning.
        player.Play(game =>
        {
            game.SettleAtHome();
            // The climb's wins since level 35 have already been scoring.
            game.Tap("OpenBasketballContest");
            game.Until(Basketball);
            if (game.Within(1, () => game.CanTap($"{Basketball}/StartEvent"))) game.Tap($"{Basketball}/StartEvent");
            else game.Tap($"{Basketball}/Close");
            WinOne(game);
            WinOne(game);
        });
        player.Quit();
        claims.UnionWith(ComeBack(player, Till(world, 13, 9), (game, before, claimed) =>
        {
            game.Tap("OpenBasketballContest");
            game.Tap("FinishEvent");
            game.Tap("OpenChest");
            game.Until(() => !RewardController.Instance.IsGettingReward);
            game.Settle();
            if (game.Saved.privateData.BasketballContest.RewardClaimed && game.Saved.privateData.Gold > before) claimed.Add(Basketball);
            PlayTo(game, 43);
        }, offline: false));
        Trace(watch, "day 4");

        // Two days away, and a new week: last week's contest pays, and the guild goes to battle.
        claims.UnionWith(ComeBack(player, Till(world, 15, 9), (game, before, claimed) =>
        {
            var lastWeek = game.Saved.privateData.WeeklyContestData!.Start;
            game.GoToTab(MainScreenTab.MainScreenTabType.Leaderboard);
            game.Tap("ClaimWeeklyContestReward");
            game.Wait(1);
            game.Settle();
            // The prize is paid and this week's contest has taken the place of the last.
            if (game.Saved.privateData is { WeeklyContestData.Start: var week, Gold: var paid } && week > lastWeek && paid > before)
                claimed.Add("WeeklyContest");

            game.GoToTab(MainScreenTab.MainScreenTabType.Home);
            game.Tap("OpenTeamBattle");
            game.Tap($"{TeamBattle}/StartEvent");
            game.Until(() => TeamBattleLocalData.Current?.EventStatus == TeamBattleLocalData.Status.Progress);
            game.Tap($"{TeamBattle}/Close");
            game.UntilGone(TeamBattle);

            // The weekly tower: three floors to its first chest.
            PlayTo(game, 44);
            game.SettleAtHome();
            game.Tap(game.Find<UIButtonMenuCloudChasers>());
            game.Tap("HandleStartClicked");
            game.Until(Tower);
            game.Tap($"{Tower}/Close");
            game.UntilGone(Tower);
            before = Gold;
            for (var floor = 0; floor < 3; floor++) WinOne(game);
            game.SettleAtHome();
            game.Tap(game.Find<UIButtonMenuCloudChasers>());
            game.Until(Tower);
            game.Wait(2);

            // The climb played as the player came home, and was closed before its chest: it waits on its floor.
            game.Tap(game.All<UICloudChasersFloorV2>().First(floor => floor.Current.number == 3 && floor.Node.IsShown).ChestGroup);
            game.Within(5, () => CloudChasersData.Current.ClaimedFloors.Contains(3));
            game.Settle();
            if (game.Saved.privateData.CloudChasersData!.ClaimedFloors.Contains(3)) claimed.Add(Tower);
        }));
        Trace(watch, "week 2");

        // Friday morning: the battle is over.
        claims.UnionWith(ComeBack(player, Till(world, 19, 8), (game, before, claimed) =>
        {
            game.Until(() => TeamBattleLocalData.Current?.EventStatus == TeamBattleLocalData.Status.Finish);
            game.Tap("OpenTeamBattle");
            game.Until(() => game.CanTap($"{TeamBattle}/FinishedEvent"));
            game.Tap($"{TeamBattle}/FinishedEvent");
            game.UntilGone(TeamBattle);
            game.Wait(2);
            game.Settle();
            if (game.Saved.privateData.TeamBattleLocalData!.RewardClaimed && game.Saved.privateData.Gold > before) claimed.Add(TeamBattle);
            PlayTo(game, 47);
        }));
        Trace(watch, "week 2 friday");

        // Monday: the guild's week in the sky, and its noon airdrop.
        player.Restart(after: Till(world, 22, 8));
        claims.UnionWith(player.Play(game =>
        {
            List<string> claimed = [];
            PlayTo(game, 51);
            game.SettleAtHome();
            game.Until(() => SkywardCollabController.IsInProgress);
            game.Tap(SkyCrew);
            game.Tap("PopupSkywardCollabStart/HandlePlayClicked");
            game.Until(nameof(PopupSkywardCollab));
            game.UntilSeen(GuildName);
            game.Tap($"{nameof(PopupSkywardCollab)}/Close");
            game.UntilGone(nameof(PopupSkywardCollab));
            WinOne(game);

            game.MoveClock(TimeSpan.FromHours(12) - TimerUtils.UtcNow.TimeOfDay + TimeSpan.FromMinutes(5));
            game.SettleAtHome();
            game.Tap(SkyCrew);
            game.Until(nameof(PopupSkywardCollab));
            game.Tap($"{nameof(PopupSkywardCollab)}/Airdrop");
            game.Tap("PopupSkywardAirdrop/HandleClaimClicked");
            game.Until(nameof(PopupDisplayRewards));
            game.Settle();
            if (game.Saved.privateData.SkywardCollabData!.ClaimedAirdrops.Count > 0) claimed.Add(nameof(PopupSkywardCollab));
            PlayTo(game, 54);
            Build(game);
            return claimed;
        }));
        Trace(watch, "week 3");

        // Two more weeks: a Monday and a Tuesday morning on a train with no network, and a crash in the middle of a level.
        player.Restart(after: Till(world, 29, 7), offline: true);
        player.Play(game =>
        {
            WinOne(game);
            WinOne(game);
        });
        player.Restart(after: Till(world, 30, 7));
        var level = player.Play(game =>
        {
            Assert.False(game.Online);
            WinOne(game);
            game.Online = true;
            PlayTo(game, 57);
            Build(game);
            Start(game);
            game.Take(game.Puzzle.LevelData.Solution.Take(3));
            return Level;
        });
        player.Kill();
        player.Restart(after: Till(world, 14, 19, month: 4));
        Assert.True(world.Clock.GetUtcNow() - DrivenClock.DefaultStart >= TimeSpan.FromDays(35));
        player.Play(game =>
        {
            // The crashed level is still to play, and the time away has filled the lives again.
            game.SettleAtHome();
            var saved = game.Saved.privateData;
            Assert.Equal((level, saved.GetMaxLives()), (Level, saved.CurrentLives));
        });
        var end = player.Play(game =>
        {
            PlayTo(game, 61);
            Build(game);
            var saved = game.Saved;
            return (saved.generalData.Level, saved.generalData.CityCompleted, saved.generalData.GuildName, saved.privateData.Gold,
                Untaught: Enum.GetValues<OnboardingType>().Except(NoLessons).Where(step => !saved.privateData.OnboardingData.IsOnboardingDone(step))
                    .Select(step => step.ToString()).Concat(saved.user.isShownHoleQueueTut ? [] : ["the spare holes"]).ToList());
        });
        Trace(watch, "week 5");

        Assert.True(end.Level > 60);
        Assert.True(end.CityCompleted >= 1);
        Assert.Equal(GuildName, end.GuildName);
        Assert.Empty(end.Untaught);
        Assert.Equal(
            [Basketball, Tower, Pass, nameof(PopupDailyQuest), nameof(PopupElementGathering), nameof(PopupSkywardCollab), TeamBattle, Climb, "WeeklyContest"],
            claims.Order());
    }

    /// <summary>The scenario is on the critical path of the tests: where its time goes.</summary>
    private void Trace(Stopwatch watch, string what) => output.WriteLine($"{what}: {watch.Elapsed.TotalSeconds:F1} s");

    /// <summary>
    /// The player comes back after that long and starts at home. The day is told the gold they had then, and adds the events
    /// that paid them.
    /// </summary>
    private static List<string> ComeBack(
        Player player, TimeSpan after, Action<GameDriver, int, List<string>> day, bool? offline = null)
    {
        player.Restart(after, offline);
        return player.Play(game =>
        {
            List<string> claimed = [];
            game.SettleAtHome();
            day(game, Gold, claimed);
            return claimed;
        });
    }

    /// <summary>How long until that hour of a day in 2027.</summary>
    private static TimeSpan Till(World world, int day, int hour, int month = 3) =>
        new DateTimeOffset(2027, month, day, hour, 0, 0, TimeSpan.Zero) - world.Clock.GetUtcNow();

    private static int Coins(IEnumerable<RewardConfig> rewards) =>
        rewards.Where(reward => reward.rewardType == RewardType.Coin).Sum(reward => reward.value);

    /// <summary>Wins levels until the player stands at this one.</summary>
    private static void PlayTo(GameDriver game, int level)
    {
        // A bonus level on the way is played too, and is the only win that leaves the level where it was.
        for (var (wins, most) = (0, 2 * (level - Level)); Level < level; wins++)
        {
            Assert.True(wins < most, $"The wins do not lead from level {Level} to {level}.");
            WinOne(game);
        }
    }

    /// <summary>The player's next level, from the play button when at home, won by its stored solution.</summary>
    private static void WinOne(GameDriver game)
    {
        Start(game);
        game.Solve();
        game.Settle();
    }

    private static void Start(GameDriver game)
    {
        if (game.Scene == "Gameplay")
        {
            game.UntilPlaying();
            return;
        }
        game.SettleAtHome();
        game.Tap("HomeStartLevelButton/StartLevel");
        if (game.Within(0.5f, () => game.IsShowing(nameof(PopupBonusLevelStart)))) game.Tap($"{nameof(PopupBonusLevelStart)}/Play");
        game.UntilPlaying();
    }

    /// <summary>Builds what the tokens pay for, from the home screen's button.</summary>
    private static void Build(GameDriver game)
    {
        game.SettleAtHome();
        game.Tap("Build");
        game.Until(() => game.IsShowing("PopupBuild") || game.IsShowing("PopupEarnBuildToken") || game.IsShowing("PopupUnlockMap"));
        if (game.IsShowing("PopupUnlockMap"))
        {
            // A finished city: on to the next one.
            game.Tap("UnlockNewMap");
            game.SettleAtHome();
            game.Tap("Build");
            game.Until(() => game.IsShowing("PopupBuild") || game.IsShowing("PopupEarnBuildToken"));
        }

        // Until a card asks for more tokens than there are.
        while (!game.IsShowing("PopupEarnBuildToken") && game.Within(2, () => game.All<BuildTaskItemUI>() is [{ CanDoTask: true }, ..]))
        {
            game.Tap("DoTask");
            game.Frame();
            game.Until(() => GUIManager.Instance.Interactable);
            game.Wait(0.5f);
        }
        game.SettleAtHome();
    }

    private static void LoseAndContinue(GameDriver game)
    {
        Start(game);
        game.Lose();
        game.Tap("PopupContinueOffer/PlayOn");
        game.Solve();
        game.Settle();
    }

    private static void LoseAndRetry(GameDriver game)
    {
        var level = Level;
        Start(game);
        game.Lose();
        game.Tap("PopupContinueOffer/Close");
        if (!game.Within(1, () => game.IsShowing(nameof(PopupLose)))) game.Tap("PopupContinueOffer/Close");
        game.Tap("PopupLose/Replay");
        game.UntilPlaying();
        Assert.Equal(level, Level);
        game.Solve();
        game.Settle();
    }
}
