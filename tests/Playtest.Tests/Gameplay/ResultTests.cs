/*
 * Plays levels through the game's own buttons and checks what winning, losing, continuing,
 * quitting and replaying do to coins, tokens, lives and streak. Each test hands a script to
 * Scenario, which starts it at home or in a level; the script taps named buttons and waits for a
 * screen or condition before it checks. Results are read from the running game through Wallet or
 * from game.Saved. Both change as the game runs, so a script copies any starting value it needs
 * before the first tap.
 */
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;
using Boltwick.Playtest.Tests.Services;
using Newtonsoft.Json;

namespace Boltwick.Playtest.Tests.Gameplay;

public sealed class ResultTests
{
    private static UserPrivateData Wallet => GameManager.Instance.data.privateData;

    /// <summary>
    /// The same level pays 20 coins by Claim and 40 by ClaimAds, so the ad doubles the win. The
    /// life taken at the start is back when the total reads 5.
    /// </summary>
    [Theory]
    [InlineData(11, "Claim", 10)]
    [InlineData(15, "Claim", 20)]
    [InlineData(15, "ClaimAds", 40)]
    public void AWinPaysItsCoinsAndOneTokenAndGivesTheLifeBack(int level, string button, int coins) => Scenario.AtHome(level, game =>
    {
        var gold = Wallet.Gold;
        game.Tap("StartLevel");
        game.Solve();
        game.Tap($"PopupWin/{button}");
        if (button == "ClaimAds") game.WatchAd();
        // Once claimed, the reward must not be open to a second claim.
        Assert.False(game.CanTap("PopupWin/Claim"));
        game.Until("MainScreen");
        // This wait ends as soon as enough has arrived; the two seconds after it give any surplus
        // time to land, which the exact comparison below would then catch.
        game.Until(() => Wallet.BuildToken > 0 && Wallet.Gold >= gold + coins);
        game.Wait(2);

        Assert.Equal((gold + coins, 1, 5, 1), (Wallet.Gold, Wallet.BuildToken, Wallet.CurrentLives, Wallet.WinStreak));
        Assert.Equal(level + 1, game.Saved.generalData.Level);
    });

    /// <summary>
    /// From 1000 coins the first continue costs an ad, the second 100 (900 left) and the third 150
    /// (750 left). The queue is fetched once, so the final count also relies on continues widening
    /// that same queue.
    /// </summary>
    [Fact]
    public void EachPaidHoleCostsMoreAndTheAdIsOfferedOnlyFirst() =>
        Scenario.Play(new GameOptions { Level = 34, Prepare = data => data.privateData.Gold = 1000 }, game =>
        {
            var queue = game.PlayLevel().ScrewQueue;
            game.Lose();
            game.Tap("PlayOnAds");
            game.WatchAd();
            foreach (var goldLeft in new[] { 900, 750 })
            {
                game.Lose();
                // Gives the ad button time to appear, so that its absence means something.
                game.Wait(1);
                Assert.False(game.CanTap("PlayOnAds"));
                game.Tap("PlayOn");
                Assert.Equal(goldLeft, Wallet.Gold);
            }
            Assert.Equal(8, queue.HoleCount);
        });

    /// <summary>
    /// Waiting 12 seconds would outlast the limit of 9 if the clock ran before the first screw. The
    /// continue grants 4.5 seconds, shown as 00:04, and still untouched after 6 seconds of waiting
    /// because the clock stands again until the next screw. The last wait of 5 seconds is too short
    /// for a full 9.
    /// </summary>
    [Fact]
    public void TheClockStartsWithTheFirstScrewAndAContinueGivesHalfOfIt() => Scenario.Play(level: 13, game =>
    {
        var level = GameDriver.SmallLevel("timed") with { TimeLimit = 9 };
        game.PlayLevel(level);
        game.Tap("TimeLimitNotiContinue");
        game.Wait(12);
        game.Take(level.Solution[0]);
        game.Until(() => game.Puzzle.LostBy == LoseReason.Timeout, seconds: 10);

        game.Tap("PlayOn");
        game.Wait(6);
        Assert.True(game.Sees("00:04"));
        game.Take(level.Solution[1]);
        game.Until(() => game.Puzzle.LostBy == LoseReason.Timeout, seconds: 5);
    });

    [Fact]
    public void GivingUpWarnsFirstAndALossCountsOnceEvenWithoutLives() => Scenario.Play(
        new GameOptions { Level = 15, Prepare = data => (data.privateData.CurrentLives, data.privateData.WinStreak) = (1, 4) }, game =>
        {
            var losses = 0;
            // Counts reports of a loss; the replay refused for want of lives must not add a
            // second.
            EventGlobalManager.Instance.OnLevelLose.Add(_ => losses++);
            game.PlayLevel();
            game.Lose();
            // The first Close only brings up the warning, and the second one gives up.
            game.Tap("PopupContinueOffer/Close");
            Assert.True(game.Sees("You will lose your first-try bonus!"));
            game.Tap("PopupContinueOffer/Close");

            // The only life is gone, so Replay leads to the offer of more lives instead of a new
            // try.
            game.Tap("PopupLose/Replay");
            game.Tap("PopupMoreLife/Close");
            game.Tap("PopupLose/BackToMain");
            game.Until("MainScreen");
            Assert.Equal((1, 0, 0), (losses, game.Saved.privateData.WinStreak, game.Saved.privateData.CurrentLives));
        });

    /// <summary>
    /// Only level 25 is expected to write the separate record. The loss itself is checked in all
    /// three cases.
    /// </summary>
    [Theory]
    [InlineData(25, true)]
    [InlineData(24, false)]
    [InlineData(105, false)]
    public void AnEarlyHardLevelThatIsLostReportsTheScrewsTakenInOrder(int level, bool reports) => Scenario.Play(level, game =>
    {
        game.PlayLevel();
        game.Lose();
        while (game.IsShowing("PopupContinueOffer")) game.Tap("PopupContinueOffer/Close");

        var loss = AnalyticsLog.Values("level_lose").Single();
        var taken = $"{loss["screw_sequence"]}".Split(',');
        // One id for each move and no id twice: a screw is logged once, when it is taken.
        Assert.Equal((int)loss["moves"]!, taken.Length);
        Assert.Equal(taken.Length, taken.Distinct().Count());
        var record = AnalyticsLog.Values($"screw_sequence_{level}");
        // Compared as JSON text, so the order of the screws counts too.
        if (reports) Assert.Equal(JsonConvert.SerializeObject(taken), $"{Assert.Single(record)["value"]}");
        else Assert.Empty(record);
    });

    /// <summary>
    /// With no screw taken there is nothing to lose, and the first Quit leaves at once. With one
    /// taken, that Quit only warns, and a second is needed.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void QuittingWarnsOfTheNutsGatheredInTheLevel(int taps, bool warns) => Scenario.Play(new GameOptions
    {
        Level = 22,
        Prepare = data => data.privateData.ElementGathering = ElementGatheringData.CreateNewData(),
    }, game =>
    {
        game.Take(game.PlayLevel().LevelData.Solution.Take(taps));
        foreach (var button in new[] { "gear", "QuitLevel", "PopupQuit/Quit" }) game.Tap(button);
        Assert.Equal(warns, game.Sees("You will lose the nuts you have gathered!"));
        if (warns) game.Tap("PopupQuit/Quit");
        game.Until("MainScreen");
    });

    /// <summary>
    /// Quitting ends the streak of 4 and leaves 4 lives. Replaying keeps the streak but leaves 3,
    /// as the new try takes a life of its own.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 4)]
    [InlineData(false, 4, 3)]
    public void QuittingEndsTheStreakAndStartingOverCostsALife(bool quits, int streak, int lives) =>
        Scenario.Play(new GameOptions { Level = 13, Prepare = data => data.privateData.WinStreak = 4 }, game =>
        {
            game.PlayLevel();
            foreach (var button in quits ? ["gear", "QuitLevel", "PopupQuit/Quit"] : new[] { "Replay", "PopupReplayConfirm/Replay" })
                game.Tap(button);
            game.Until(quits ? "MainScreen" : "PlayScreen");
            Assert.Equal((streak, lives), (Wallet.WinStreak, Wallet.CurrentLives));
        });

    [Theory]
    [InlineData("Play", 50)]
    [InlineData("Skip", 0)]
    public void ABonusLevelIsOfferedOnceAndPaysOnlyItsCoins(string choice, int coins) => Scenario.AtHome(12, game =>
    {
        game.Tap("StartLevel");
        game.Tap($"PopupBonusLevelStart/{choice}");
        // No coins marks the row that skips, which has no level to solve.
        if (coins > 0)
        {
            game.Solve();
            game.Tap("PopupBonusLevelWin/Claim");
            game.Until("MainScreen");
        }
        game.SettleAtHome();
        // From 200 coins, playing gives 250 and skipping leaves 200; neither brings a token or
        // costs a life.
        Assert.Equal((200 + coins, 0, 5), (Wallet.Gold, Wallet.BuildToken, Wallet.CurrentLives));

        game.Tap("StartLevel");
        // The second start must lead to the ordinary level 12, since the bonus does not advance
        // the level.
        Assert.False(game.UntilPlaying().IsBonusLevel);
        Assert.Equal(12, game.Saved.generalData.Level);
    });
}
