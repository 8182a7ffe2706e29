/*
 * Plays reward flows in a scripted game and checks what reaches the save, what is shown on the way
 * and when callbacks run. The tests hand rewards to RewardController as lists, chests, level
 * rewards or collector targets, then move time on with Wait, Until and Tap. A Wallet taken from
 * the save beforehand is extended with Plus to the expected totals and compared with a later one
 * as a whole. OnStage lists the reward icons under the controller's node, and ChestOf spawns a
 * chest to pass in.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Home;
using Boltwick.Game.Services;
using Boltwick.Game.Ui;
using static Boltwick.Game.Economy.RewardType;

namespace Boltwick.Playtest.Tests.Economy;

public class RewardTests
{
    private const int Level = 30;

    /// <summary>Its win unlocks the gathering track, which takes nothing from the level that does so.</summary>
    private const int GatheringLevel = 17;

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so after a restart it yields
    /// whichever controller is then the instance.
    /// </summary>
    private static RewardController Rewards => RewardController.Instance;
    private static UserPrivateData Live => GameManager.Instance.data.privateData;

    /// <summary>
    /// Each path name selects a way to hand over the same list, and the expected totals do not
    /// depend on it. Names that start with "overlay" fall through to GetRewards and differ only in
    /// when the main screen is closed.
    /// </summary>
    [Theory]
    [InlineData("overlay")]
    [InlineData("overlay, away from home")]
    [InlineData("overlay, leaving home in mid-flight")]
    [InlineData("chest")]
    [InlineData("burst")]
    [InlineData("unseen")]
    public void WhatIsPromisedReachesTheSaveOnce(string path) => Scenario.AtHome(Level, game =>
    {
        // The live value has to be saved before the snapshot, because Wallet.Saved reads the save.
        // The expected life count is then 1 + 2 = 3.
        Live.CurrentLives = 1;
        Database.SaveData();
        var before = Wallet.Saved(game);
        // Coin and InfinityLife are listed twice on purpose: the amounts must add up to 123 + 4 =
        // 127 coins and 600 + 3000 = 3600 seconds, not replace one another.
        List<RewardConfig> promised =
        [
            new(Coin, 123), new(BuildToken, 3), new(ExtraHole, 1), new(Hammer, 2), new(DualToolbox, 4), new(Life, 2),
            new(Coin, 4), new(InfinityLife, 600), new(InfinityLife, 3000),
        ];

        if (path == "overlay, away from home") MainScreen.Instance?.Close();
        if (path == "burst") CompactRewardController.Instance.GetReward(promised, Vector2.Zero);
        else if (path == "unseen") Rewards.ClaimRewards(promised, "Test");
        else if (path == "chest") Rewards.ChestJumpOut(ChestOf(promised), "Test");
        else Rewards.GetRewards(promised);

        if (path == "chest") game.Tap("OpenChest");
        if (path == "overlay, leaving home in mid-flight")
        {
            // Waiting for the first shadow icon makes sure that the screen closes after the
            // presentation has begun, not before it.
            game.Until(() => game.All<UIShadowIcon>().Count > 0);
            MainScreen.Instance?.Close();
        }
        game.Wait(7);

        Assert.Equal(before.Plus(coins: 127, tokens: 3, holes: 1, hammers: 2, toolboxes: 4, lives: 2), Wallet.Saved(game));
        // The time left has been running down since the grant, so the range allows ten seconds for
        // the seven-second wait above.
        Assert.InRange((game.Saved.privateData.InfiniteLivesUntil - TimerUtils.UtcNow).TotalSeconds, 3590, 3600);
        Assert.False(Rewards.IsGettingReward);
        Assert.Empty(OnStage());
    });

    /// <summary>
    /// The cases leave the game at two moments of the presentation. With isKilled the process ends
    /// from the background; otherwise the game returns, finishes presenting and quits normally.
    /// Both ways must end in the same save.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.2f, true)]
    [InlineData(1.45f, true)]
    public void WhatTheOverlayShowsIsGrantedOnceWhenTheGameIsLeft(float seconds, bool isKilled)
    {
        using var world = new World();
        var player = world.Join(new() { Level = Level, AtHome = true });
        var before = player.Play(Wallet.Saved);
        player.Play(game =>
        {
            // Multiplying touches only the hammers among the expected totals: 3 become 6, while
            // the 40 coins and 2 tokens stay as listed. The expected wallet leaves lives at Plus's
            // default of 0, so the one life must not change the saved count.
            Rewards.GetRewards([new(Coin, 40), new(BuildToken, 2), new(Hammer, 3), new(Life, 1)], applyMultiplyReward: true);

            // These wait for the stage.
            Rewards.GetRewards([new(DualToolbox, 1)]);
            Rewards.ChestJumpOut(ChestOf([new(Coin, 7), new(ExtraHole, 2)]), "Test");
            game.Wait(seconds);
            game.Background();
            // The chest is still unopened here, yet its 7 coins and 2 holes are part of the
            // expected save, so they may not depend on the tap.
            if (isKilled) return;
            game.Foreground();
            game.Until(() => game.CanTap("OpenChest"));
            game.Tap("OpenChest");
            game.Until(() => !Rewards.IsGettingReward);
            game.Wait(1);
        });
        if (isKilled) player.Kill();
        else player.Quit();
        player.Restart();
        // Read only after a restart, so the totals come from what was stored: 40 + 7 coins, 2
        // tokens, 2 holes, 3 × 2 hammers and the waiting toolbox.
        player.Play(game => Assert.Equal(before.Plus(coins: 47, tokens: 2, holes: 2, hammers: 6, toolboxes: 1), Wallet.Saved(game)));
    }

    [Fact]
    public void LevelRewardsWaitUntilHomeAndClimbOntoTheCountersInSteps() => Scenario.AtHome(Level, game =>
    {
        var before = Wallet.Saved(game);
        Rewards.AddLevelReward(Coin, 500);
        // Losing must discard the 500 coins gathered so far. Only the 10 and 2 added afterwards
        // count, which gives 12.
        EventGlobalManager.Instance.OnLevelLose.Raise(Level);
        Rewards.AddLevelReward(Coin, 10);
        Rewards.AddLevelReward(Coin, 2);
        Rewards.AddLevelReward(BuildToken, 1);
        Rewards.AddLevelReward(Basketball, 1);
        Assert.Equal(12, Rewards.GetLevelReward(Coin));

        List<int> steps = [];
        // Records the live gain at each money event, so the list shows how the counter is fed and
        // not just where it ends.
        EventGlobalManager.Instance.OnMoneyChange.Add(_ => steps.Add(Live.Gold - before.Coins));
        HomeTab.Instance?.Init();
        Rewards.CollectLevelReward();
        game.Until(() => OnStage().Count > 0);
        // The order is part of the check: the token comes before the coins although the coins were
        // added first, and the ball gets no icon.
        Assert.Equal([BuildToken, Coin], OnStage().Select(icon => icon.RewardType));
        Assert.False(game.CanTap("gear"));

        game.Until(() => Rewards.DoneGetLevelReward);
        Assert.False(Rewards.IsGettingReward, "the contest is not running, so its ball is dropped");
        game.Wait(0.3f);
        // Twelve coins arrive in five steps: 12 / 5 rounds down to 2 for the first four, and the
        // last takes the remaining 4.
        Assert.Equal([2, 4, 6, 8, 12], steps);
        Assert.Equal(before.Plus(coins: 12, tokens: 1), Wallet.Saved(game));
        Assert.Equal(before.Coins + 12, game.Find<MoneyTween>().Shown);
        Assert.Equal(0, Rewards.GetLevelReward(Coin));
    });

    [Fact]
    public void AWonLevelPaysAtHomeWhatItShows() => Scenario.AtHome(GatheringLevel, game =>
    {
        var before = Wallet.Saved(game);
        game.PlayLevel();
        game.Solve();
        game.Tap("Claim");
        HashSet<(RewardType, int)> shown = [];
        // Without this first wait, the next one could be satisfied before anything has been
        // presented, and the set would stay empty.
        game.Until(() => OnStage().Count > 0);
        // The condition also collects on each poll, because icons come and go at different times.
        // The set keeps one entry per kind and value however often an icon is seen.
        game.Until(() =>
        {
            shown.UnionWith(OnStage().Select(icon => (icon.RewardType, icon.Value)));
            return Rewards.DoneGetLevelReward && !Rewards.IsGettingReward;
        });
        game.Wait(1);

        // Every screw taken counts toward the gathering track, which does not take them yet.
        var coins = Assert.Single(shown, icon => icon.Item1 == Coin).Item2;
        Assert.Equal([(Coin, coins), (BuildToken, 1)], shown.Where(icon => icon.Item1 is Coin or BuildToken).Order());
        Assert.DoesNotContain(shown, icon => icon.Item1 == ElementGatheringTarget);
        Assert.Equal(before.Plus(coins: coins, tokens: 1), Wallet.Saved(game));
    });

    /// <summary>
    /// Level 15 on its first try doubles the hammer; a second try, or level 16, does not. The
    /// player is placed one level further on, as after the win, and the try count is written under
    /// the number of the level won.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 2)]
    [InlineData(15, 2, 1)]
    [InlineData(16, 1, 1)]
    public void OnlyAHardLevelWonAtTheFirstTryDoubles(int won, int tries, int expected) => Scenario.AtHome(won + 1, game =>
    {
        var before = Wallet.Saved(game);
        GameManager.Instance.data.generalData.LevelAttemptData.LevelAttemptMap[$"{won}"] = tries;
        Rewards.AddLevelReward(Coin, 20);
        Rewards.AddLevelReward(Hammer, 1);
        Rewards.CollectLevelReward();

        game.Until(() => Rewards.DoneGetLevelReward);
        // The coins have already left the stage at this point, so the hammer is the single icon
        // remaining.
        var hammer = Assert.Single(OnStage());
        game.Until(() => hammer.IsClaimed);
        Assert.Equal($"x{expected}", hammer.Node.Find<Label>()?.Text);
        // The 20 coins are the same in all three cases; only the hammer follows the multiplier.
        Assert.Equal(before.Plus(coins: 20, hammers: expected), Wallet.Saved(game));
    });

    [Fact]
    public void ASecondChestWaitsAndKeepsItsOwnRewards() => Scenario.AtHome(Level, game =>
    {
        var before = Wallet.Saved(game);
        List<string> calls = [];
        Rewards.ChestJumpOut(ChestOf([new(Coin, 40)]), "Test", () => calls.Add("a opens"), () => calls.Add("a done"));
        Rewards.ChestJumpOut(ChestOf([new(Hammer, 1)]), "Test", () => calls.Add("b opens"), () => calls.Add("b done"));
        // Interaction is switched off while the first chest waits, and the tap after the five
        // seconds must still get through to it.
        GUIManager.Instance.SetInteractable(false);
        game.Wait(5);
        Assert.Equal(before, Wallet.Saved(game));

        game.Tap("OpenChest");
        // A second request right after the tap must neither pay the 40 coins again nor open chest
        // b, which the wallet after "a done" would reveal.
        Rewards.OpenChest();
        game.Until(() => calls.Contains("a done"));
        Assert.Equal(before.Plus(coins: 40), Wallet.Saved(game));

        game.Tap("OpenChest");
        game.Until(() => !Rewards.IsGettingReward);
        Assert.Equal(before.Plus(coins: 40, hammers: 1), Wallet.Saved(game));
        Assert.Equal(["a opens", "a done", "b opens", "b done"], calls);
    });

    [Fact]
    public void AMilestoneOnlyPresentsAndStrandsNothingThatWaitsForTheOverlay() => Scenario.AtHome(Level, game =>
    {
        var before = Wallet.Saved(game);
        var screen = GUIManager.Instance.layerScreen;
        var milestones = 0;
        // The milestone calls back but grants nothing: its 30 coins are missing from the expected
        // wallet, which gains only the two hammers.
        Rewards.ClaimRewardMilestoneMap(new RewardConfig(Coin, 30).SpawnRewardMilestoneMap(screen, 0.5f), () => milestones++);
        // An empty chest is queued between the milestone and the hammers, so the queue must also
        // move on when a chest has nothing to give.
        Rewards.ChestJumpOut(ChestOf([]), "Test");
        Rewards.GetReward(new RewardConfig(Hammer, 2).SpawnRewardGathering(screen, 0.5f), "Test");
        game.Until(() => milestones == 1);

        game.Tap("OpenChest");
        game.Wait(6);
        Assert.Equal(before.Plus(hammers: 2), Wallet.Saved(game));
        Assert.Empty(OnStage());
    });

    [Fact]
    public void TheCompletionIsCalledOnceAndMayAskForMore() => Scenario.AtHome(Level, game =>
    {
        List<int> calls = [];
        // The handler installs its successor and asks for another reward from inside the call. A
        // controller that cleared the field after calling, instead of before, would lose the 2.
        Rewards.onCompleteGetRewards = () =>
        {
            calls.Add(1);
            Rewards.onCompleteGetRewards = () => calls.Add(2);
            Rewards.GetRewards([new(Hammer, 1)]);
        };
        Rewards.GetRewards([new(Hammer, 1)]);
        // An empty request must not produce a completion of its own, or the list would hold more
        // than two calls.
        Rewards.GetRewards([]);
        game.Wait(7);
        Assert.Equal([1, 2], calls);
    });

    [Fact]
    public void TheDisplayGrantsNothingAndCallsBackOnce() => Scenario.AtHome(Level, game =>
    {
        var (gold, closed) = (Live.Gold, 0);
        // The 1800 seconds must be shown as 30m.
        PopupDisplayRewards.Show([new(Coin, 777), new(InfinityLife, 1800)], () => closed++);
        game.Until(() => game.Sees("777") && game.Sees("30m"));
        game.Tap("PopupDisplayRewards/Continue");
        game.Wait(1);
        Assert.Equal((gold, 1, false), (Live.Gold, closed, game.IsShowing("PopupDisplayRewards")));
    });

    [Fact]
    public void AChestTellsWhatItHoldsUntilItCanBeClaimed() => Scenario.AtHome(Level, game =>
    {
        RewardChestConfig config = new() { rewards = [new(Coin, 777)] };
        var button = GUIManager.Instance.layerPopup.Add(Kit.ChestButton(config));
        // No claim handler is set yet, so this tap only shows the contents. The same tap claims
        // once onClaim is assigned below.
        game.Tap(button.Button);
        game.Until(() => game.Sees("777"));

        var before = Wallet.Saved(game);
        // Showing the config again once the chest has opened gives the button an open chest, and
        // the last assertion needs that one to be live.
        button.onClaim = () => Rewards.ChestJumpOut(button.Chest!, "Test", onCompleteOpenChest: () => button.Show(config, true));
        game.Tap(button.Button);
        game.Tap("OpenChest");
        game.Until(() => !Rewards.IsGettingReward);
        Assert.Equal(before.Plus(coins: 777), Wallet.Saved(game));
        Assert.True(button.Chest is { IsOpen: true, Node.IsLive: true });
    });

    [Fact]
    public void ACollectibleRisesBesideItsButtonAndIsGrantedAsItLands() => Scenario.AtHome(Level, game =>
    {
        var button = GUIManager.Instance.layerScreen.Add(new Node().At(-400, 300));
        var collector = button.Attach(new EventRewardCollector(button, new Vector2(200, 0)));
        // Wallet is a class, so landed starts as null, and an event that is never raised fails the
        // final comparison.
        var (before, landed) = (Wallet.Saved(game), default(Wallet));
        collector.onRewardCollected.Add(() => landed = Wallet.Saved(game));
        Rewards.SetCollectors(Hammer, collector);
        Rewards.AddLevelReward(Hammer, 1);
        Rewards.CollectLevelReward();

        // The offset given to the collector is relative to the button, so the icon's world
        // position is converted into the button's space before comparing. No time has passed since
        // collecting, so this is where the icon starts.
        var beside = button.ToLocal(Assert.Single(OnStage()).Node.WorldPosition);
        Assert.InRange(Vector2.Distance(new Vector2(200, 0), beside), 0, 1);
        game.Wait(1);
        Assert.Equal(before, Wallet.Saved(game));
        game.Until(() => !Rewards.IsGettingReward);
        // The wallet was read inside the collected event, so the hammer must already be saved when
        // that event is raised.
        Assert.Equal(before.Plus(hammers: 1), landed);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEventsChestCallsBackWhenOpenUnlessItWasCleanedUp(bool cleanUp) => Scenario.AtHome(Level, game =>
    {
        var group = GUIManager.Instance.layerPopup.Add(new UIChestGroup());
        var wasOpen = false;
        group.Show(RewardChestType.Small, 0.8f);
        var chest = Assert.Single(group.Node.FindAll<UIChest>(), chest => chest.Active);
        // The flag copies IsOpen at the moment of the call, so a callback that comes before the
        // chest is open leaves it false, just like one that never comes.
        group.PlayOpen(() => wasOpen = chest.IsOpen);
        game.Wait(0.5f);
        Assert.False(chest.IsOpen);

        if (cleanUp) group.CleanUp();
        game.Wait(2);
        Assert.Equal(!cleanUp, wasOpen);
    });

    /// <summary>
    /// Copied into a list, so the result stays as it was while the stage changes.
    /// </summary>
    private static List<Reward> OnStage() => [.. Rewards.Node.FindAll<Reward>()];

    private static RewardChest ChestOf(List<RewardConfig> rewards) =>
        new RewardChestConfig { rewards = rewards }.SpawnChest(GUIManager.Instance.layerScreen, 0.4f);

    /// <param name="CoinsEarned">The total that analytics keeps, which shows an earn that was reported twice or never.</param>
    private sealed record Wallet(int Coins, int CoinsEarned, int Tokens, int Holes, int Hammers, int Toolboxes, int Lives)
    {
        /// <summary>
        /// Reads the save, not the live data, so an amount granted in memory but not yet stored
        /// does not show up.
        /// </summary>
        public static Wallet Saved(GameDriver game)
        {
            var saved = game.Saved.privateData;
            var boosters = saved.BoosterQuantityMap;
            return new(saved.Gold, saved.VirtualCurrencyData.GetTotalCurrencyEarn(Tracking.Currency.Gold), saved.BuildToken,
                boosters["ExtraHole"], boosters["Hammer"], boosters["DualToolbox"], saved.CurrentLives);
        }

        /// <summary>
        /// Amounts left out default to 0 and so assert that nothing changed. Coins raise both the
        /// balance and the earned total: Plus(coins: 47) adds 47 to each.
        /// </summary>
        public Wallet Plus(int coins = 0, int tokens = 0, int holes = 0, int hammers = 0, int toolboxes = 0, int lives = 0) =>
            new(Coins + coins, CoinsEarned + coins, Tokens + tokens, Holes + holes, Hammers + hammers, Toolboxes + toolboxes,
                Lives + lives);
    }
}
