/*
 * Supplies the pictures of the cities, the build popup and the map tab. Options made by Player put
 * a city at a chosen stage before the game starts, and the helpers then walk the interface from
 * there. They build on one another: FinishTheCity pays for a task, which opens the build popup,
 * which taps its button at home.
 */
using Boltwick.Game.Home;
using static Boltwick.Game.Home.MainScreenTab;

namespace Boltwick.Playtest.Gallery;

internal sealed class CitiesPage : IGalleryPage
{
    /// <summary>
    /// A task count that asks for the whole city, for exhibits that need a finished one.
    /// </summary>
    private const int All = 99;

    /// <summary>
    /// The position is the city number handed to Towns.BuildUpTo, so the order matters: GullHarbour
    /// is city 1.
    /// </summary>
    private static readonly string[] Names = ["CloverGreen", "GullHarbour", "SunsetFair", "FrostPeak", "NeonHeights"];

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Names.Index().SelectMany(city => Stages(city.Index, city.Item)),
        new("PopupBuild", Build) { Options = Player(1, 4, tokens: 2) },
        new("PopupBuild-tutorial", game => game.Tap("Build")) { Options = FirstBuilder, Seconds = 2.5f },
        new("PopupBuild-first-built", PayForATask) { Options = FirstBuilder, Seconds = 5.5f },
        new("PopupBuild-paying", PayForATask) { Options = Player(3, 8), Seconds = 0.45f },
        new("PopupBuild-scaffold", PayForATask) { Options = Player(0, 4), Seconds = 2.2f },
        new("PopupBuild-milestone", PayForATask) { Options = Player(0, 2), Seconds = 5.8f },
        new("PopupEarnBuildToken", PayForATask) { Options = Player(0, 3, tokens: 0) },
        new("PopupCityComplete", FinishTheCity) { Options = Player(0, 8), Seconds = 2 },
        new("PopupUnlockMap", game => TapAtHome(game, "Build")) { Options = Player(0, All) },
        new("MapTab", game => game.GoToTab(MainScreenTabType.Map)) { Options = Player(2, 4) },
        new("MapTab-unlock", game => game.GoToTab(MainScreenTabType.Map)) { Options = Player(1, All) },
        new("MainScreen-next-city", game => game.SettleAtHome()) { Options = Player(1, All) },
    ];

    /// <summary>
    /// Sets only the tokens and leaves the towns as a new game has them, unlike Player.
    /// </summary>
    private static GameOptions FirstBuilder => new() { Level = 10, Prepare = data => data.privateData.BuildToken = 2 };

    private static Exhibit[] Stages(int city, string name) =>
    [
        new($"City{name}-empty", game => game.SettleAtHome()) { Options = Player(city, 0) },
        new($"City{name}-half", Build) { Options = Player(city, 5) },
        new($"City{name}-finished", Visit) { Options = Player(city, All), Seconds = 5 },
    ];

    /// <summary>
    /// Twelve tokens let the player pay for a task. The exhibit of PopupEarnBuildToken passes 0, so
    /// that the same tap on a task asks for tokens instead.
    /// </summary>
    private static GameOptions Player(int city, int tasks, int tokens = 12) =>
        new() { Level = Exhibit.VeteranLevel, Prepare = data => Towns.BuildUpTo(data, city, tasks, tokens) };

    private static void TapAtHome(GameDriver game, string button)
    {
        game.SettleAtHome();
        game.Tap(button);
    }

    /// <summary>
    /// Returns only once the popup is up, so that callers can tap inside it.
    /// </summary>
    private static void Build(GameDriver game)
    {
        TapAtHome(game, "Build");
        game.Until("PopupBuild");
    }

    /// <summary>
    /// An exhibit's Seconds run from the tap on the task, so this one arrangement gives the paying
    /// picture at 0.45, the scaffold at 2.2 and the milestone at 5.8.
    /// </summary>
    private static void PayForATask(GameDriver game)
    {
        Build(game);
        game.Wait(1.5f);
        game.Tap("DoTask");
    }

    private static void FinishTheCity(GameDriver game)
    {
        // The exhibit starts with eight tasks built, and the one paid for here completes the city.
        PayForATask(game);
        game.Until("PopupCityComplete");
    }

    private static void Visit(GameDriver game)
    {
        game.GoToTab(MainScreenTabType.Map);
        game.Tap($"{ConfigManager.Instance.gameCfg.buildMapConfigGroup.GetNewestMapConfig().name}/Visit");
    }
}
