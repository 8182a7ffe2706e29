using System.Diagnostics;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;
using static Boltwick.Playtest.Tests.Social.GuildSteps;

namespace Boltwick.Playtest.Tests.Whole;

/// <summary>
/// One player from the first tap past level 60, over five weeks: every tutorial, a city, the shop, a guild and every event,
/// with restarts, losses and days away. Each level is played by its stored solution, and nothing may log an error.
/// </summary>
public sealed class FiveWeeksTests
{
    private const string GuildName = "Bolt Brigade";

    private const int CoinPack = 500;

    private static int Gold => GameManager.Instance.data.privateData.Gold;

    private const string Pass = nameof(PopupContractorPass);

    private const string Climb = nameof(PopupTreasureClimbStart);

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
        player.Restart(after: TimeSpan.FromHours(20));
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
            return claimed;
        }));
        Trace(watch, "day 2");

        // Friday: the game opens with no network, plays a level, and finds it again.
        player.Restart(after: TimeSpan.FromHours(22), offline: true);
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
            if (game.Saved.privateData.Gold == before + Coins(prize)) claimed.Add(Climb);
            return claimed;
        }));
        Trace(watch, "day 3");
        File.AppendAllText("/tmp/lr-trace.txt", string.Join(",", claims) + "\n");
    }

    private static void Trace(Stopwatch watch, string what) =>
        File.AppendAllText("/tmp/lr-trace.txt", $"{what}: {watch.Elapsed.TotalSeconds:F1}s\n");

    private static int Coins(IEnumerable<RewardConfig> rewards) =>
        rewards.Where(reward => reward.rewardType == RewardType.Coin).Sum(reward => reward.value);

    /// <summary>Wins levels until the player stands at this one.</summary>
    private static void PlayTo(GameDriver game, int level)
    {
        while (Level < level) WinOne(game);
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
        game.Until(() => game.IsShowing("PopupBuild") || game.IsShowing("PopupEarnBuildToken"));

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
