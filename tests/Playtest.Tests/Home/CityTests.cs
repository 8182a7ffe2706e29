/*
 * Follows a player through building cities: earning and spending tokens, finishing a city,
 * unlocking and visiting others, and being cut off halfway. Most scripts start from Builder, which
 * prepares a first city with a given number of tasks built and tokens in hand, then go through
 * EnterBuildMode and TapCard. Live reads the running game, while game.Saved shows what has been
 * stored. Building plays out over time, so the tests separate what must hold right after the tap
 * from what may wait for the scene to finish.
 */
using Boltwick.Game.Home;
using Boltwick.Game.Ui;
using static Boltwick.Game.Home.MainScreenTab;

namespace Boltwick.Playtest.Tests.Home;

public class CityTests
{
    /// <summary>
    /// Levels before this one lead straight into the next, without a stop at home.
    /// </summary>
    private const int FirstLevelAtHome = 10;
    private const int FirstCityTasks = 9;
    /// <summary>
    /// The price of all nine tasks together. The first test adds 19 to the one token the player has
    /// earned, so that exactly none is left at the end.
    /// </summary>
    private const int FirstCityCost = 20;

    private static UserPrivateData Live => GameManager.Instance.data.privateData;

    [Fact]
    public void ANewPlayerFinishesTheFirstCityUnlocksTheSecondAndVisitsTheFirst() =>
        Scenario.Play(new GameOptions(), game =>
        {
            for (var level = 1; level < FirstLevelAtHome; level++)
            {
                game.Solve();
                game.Tap("PopupWin/Claim");
                game.Until(() => game.IsLoading);
            }
            game.Until(() => game.Sees(Strings.Cities.TapBuild));
            var gold = Live.Gold;
            game.Tap("Build");
            // The tutorial must be up before the first card is tapped, as this first task is built
            // under its guidance.
            game.Until(() => GUIManager.Instance.Tutorial.IsShowingTut);
            BuildOne(game);
            Assert.True(game.Sees(Strings.Cities.FirstBuilt));

            // Stands in for the wins that would pay for the rest.
            GameManager.Instance.AddBuildToken(FirstCityCost - 1);
            for (var built = 1; built < FirstCityTasks; built++) BuildOne(game);

            game.Until("PopupCityComplete");
            // The 125 coins are the 25 paid at the third task and the 100 paid for the finished
            // city.
            Assert.Equal((0, gold + 125, 1), (game.Saved.privateData.BuildToken, Live.Gold, game.Saved.generalData.CityCompleted));
            game.Tap("Continue");
            game.Tap("gull-harbour/OpenMap");
            Assert.True(game.Saved.privateData.MapUnlockedMap["2"]);
            // Opening the map must replace the old city, since ShownCity accepts only one.
            Assert.Equal("gull-harbour", ShownCity(game));

            game.Tap("clover-green/Visit");
            game.Until("PopupVisitMap");
            Assert.Equal("clover-green", ShownCity(game));
            game.Tap("Close");
            game.Until(() => game.Scene == "Main");
            game.SettleAtHome();
            Assert.True(game.CanTap("StartLevel"));
        });

    /// <summary>
    /// Each row stops the game at another moment after the last task is tapped, from almost at once
    /// to 9 seconds later, either in good order or by a kill.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.2f, true)]
    [InlineData(2.5f, false)]
    [InlineData(5.5f, true)]
    [InlineData(9, false)]
    public void EndingTheGameDuringTheLastTaskLosesNothingAndGrantsNothingTwice(float seconds, bool orderly)
    {
        using var world = new World();
        var player = world.Join(Builder(FirstCityTasks - 1, tokens: 5));
        var gold = player.Play(game =>
        {
            EnterBuildMode(game);
            // Read before the tap, so that a payout made in either session shows in the
            // comparison.
            var before = Live.Gold;
            TapCard(game);
            game.Wait(seconds);
            return before;
        });
        if (!orderly) player.Kill();
        player.Restart();

        player.Play(game =>
        {
            // The task costs 3 of the 5 tokens, and the city pays 100 once, however far the scene
            // had got.
            Assert.Equal((2, gold + 100), (Live.BuildToken, Live.Gold));
            game.SettleAtHome();
            game.Tap("Build");
            // Closing the offer must not lose it: Build brings it up again.
            game.Tap("PopupUnlockMap/Close");
            game.Tap("Build");
            game.Tap("UnlockNewMap");
            game.Frame();
            Assert.Equal("gull-harbour", ShownCity(game));
            EnterBuildMode(game);
        });
    }

    [Fact]
    public void TheListLeadsToBuildModeAndClosingItAtOnceKeepsTheMilestone() => Scenario.Play(Builder(2, tokens: 3), game =>
    {
        game.GoToTab(MainScreenTabType.Map);
        var gold = Live.Gold;
        game.Tap("clover-green/Build");
        // The third task costs 2 of the 3 tokens and reaches the 25-coin milestone. The popup is
        // closed without waiting for the building, so neither may depend on its end.
        TapCard(game);
        Assert.Equal("BuildMap", game.Scene);
        game.Tap("PopupBuild/Close");
        game.Until(() => game.Scene == "Main");
        game.Settle();

        // Leaving build mode returns to the tab it was entered from, not to the default one.
        Assert.Equal((int)MainScreenTabType.Map, MainScreen.Instance!.MainScreenTab.CurrentTabIndex);
        Assert.Equal((1, gold + 25), (Live.BuildToken, Live.Gold));
        Assert.True(game.Sees("3/9"));
    });

    [Fact]
    public void APaidCardCountsDownWhatIsOwedAndNeverReadsNought() => Scenario.Play(Builder(4, tokens: 12), game =>
    {
        EnterBuildMode(game);
        game.Until(() => game.All<BuildTaskItemUI>() is [{ CanDoTask: true }, ..]);
        // Kept from before the tap, so that the loop follows this card and not one that takes its
        // place in the list.
        var card = game.All<BuildTaskItemUI>()[0];
        var cost = ConfigManager.Instance.gameCfg.buildMapConfigGroup.mapConfigs[0].tasks.Single(task => task.id == card.TaskId)
            .buildTokenCost;
        // A price of one would show a single number and prove nothing about counting.
        Assert.True(cost > 1, "a task that takes more than one token shows the count");

        game.Tap("DoTask");
        var shown = new List<string>();
        // Looks at each frame until the card is hidden or has shrunk away, with 400 frames as a
        // limit against hanging.
        for (var frame = 0; frame < 400 && card.Node.IsShown && card.Node.UniformScale > 0; frame++)
        {
            // SingleOrDefault throws if two labels show at once, so the card may carry one text at
            // most.
            var text = card.Node.FindAll<Label>().Where(label => label.IsShown).Select(label => label.Text).SingleOrDefault();
            // A number stays up for many frames and is noted only when it changes; a cost of 3
            // must give 3, 2, 1 and no 0.
            if (text != null && shown.LastOrDefault() != text) shown.Add(text);
            game.Frame();
        }
        Assert.Equal(Enumerable.Range(1, cost).Reverse().Select(owed => $"{owed}"), shown);
    });

    [Theory]
    [InlineData(13, 5, "Gameplay")]
    [InlineData(13, 0, "Main")]
    [InlineData(23, 5, "Main")]
    public void APlayerShortOfTokensEndsInALevelOrAtHome(int level, int lives, string scene) =>
        Scenario.Play(Builder(1, tokens: 1) with { Level = level }, game =>
        {
            EnterBuildMode(game);
            (Live.CurrentLives, Live.LastTimeStartChargingLives) = (lives, TimerUtils.UtcNow);
            TapCard(game);
            game.Tap("PopupEarnBuildToken/Play");
            game.Until(() => !game.IsLoading);
            // The one token is still there: a card the player cannot pay for takes nothing.
            Assert.Equal((scene, 1), (game.Scene, Live.BuildToken));
            if (scene != "Main") return;

            // A player sent home must find the home screen working, with Build open again.
            game.SettleAtHome();
            Assert.True(game.CanTap("Build"));
        });

    [Fact]
    public void TheTokenCounterOffersTheNextLevel() => Scenario.Play(Builder(1, tokens: 0), game =>
    {
        game.SettleAtHome();
        game.Tap("Tokens");
        game.Tap("PopupEarnBuildToken/Play");
        game.Until(() => game.Scene == "Gameplay");
    });

    [Fact]
    public void EveryTaskHasAPlotClearOfTheBarsAndEveryCityHasTraffic() => Scenario.Play(Builder(0, tokens: 0), game =>
    {
        foreach (var city in ConfigManager.Instance.gameCfg.buildMapConfigGroup.mapConfigs)
        {
            BuildingManager.Instance!.UnlockMap(city);
            // Gives the traffic time to appear before the cars are counted.
            game.Wait(30);
            // Compares order as well as content, so each plot must match its task in the config.
            Assert.Equal(city.tasks, game.Find<MapController>().BuildingTasks.Select(task => task.TaskConfig));
            Assert.All(city.MapPrefab.sites, site => Assert.True(site.at is { X: > 100 and < 980, Y: > 500 and < 1400 }));
            Assert.InRange(game.All<Car>().Count, 1, 15);
        }
    });

    private static GameOptions Builder(int tasks, int tokens) =>
        new() { Level = 13, Prepare = data => Towns.BuildUpTo(data, city: 0, tasks, tokens) };

    /// <summary>
    /// Fails if two maps exist at once, so it also checks that the former city has been removed.
    /// </summary>
    private static string ShownCity(GameDriver game) => Assert.Single(game.All<MapController>()).City.name;

    private static void EnterBuildMode(GameDriver game)
    {
        game.SettleAtHome();
        game.Tap("Build");
        game.Until("PopupBuild");
        Assert.Single(game.All<MapController>());
    }

    /// <summary>
    /// CanDoTask does not mean the card can be paid for: with too few tokens it is still true, and
    /// the tap leads to PopupEarnBuildToken.
    /// </summary>
    private static void TapCard(GameDriver game)
    {
        game.Until(() => game.All<BuildTaskItemUI>() is [{ CanDoTask: true }, ..]);
        game.Tap("DoTask");
    }

    private static void BuildOne(GameDriver game)
    {
        // Counted before the tap; one frame later the stored data must already hold one more, well
        // before the building scene ends.
        var built = Live.TaskDoneMap.Count(task => task.Value);
        TapCard(game);
        game.Frame();
        Assert.Equal(built + 1, game.Saved.privateData.TaskDoneMap.Count(task => task.Value));
        // The next card can be tapped only when the interface takes input again.
        game.Until(() => GUIManager.Instance.Interactable);
        game.Wait(0.5f);
    }
}
