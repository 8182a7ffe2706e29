/*
 * Plays swipes, clicks and tab taps against the home screen's pager and reads the page it lands on
 * from the tab index of MainScreen. Tests get a game through Scenario.AtHome and act on it only
 * inside the callback. Drags start at Town, except where the start button itself is under test. A
 * page counts as turned only once the game has settled, so the index is read after the movement.
 */
using Boltwick.Game.Home;
using static Boltwick.Game.Home.MainScreenTab;

namespace Boltwick.Playtest.Tests.Home;

public sealed class PagerTests
{
    private static readonly Vector2 Town = new(750, 900);

    private static MainScreenTabType Current => (MainScreenTabType)MainScreen.Instance!.MainScreenTab.CurrentTabIndex;

    [Fact]
    public void ASwipeTurnsThePageWhenItIsFastOrFar() => Scenario.AtHome(11, game =>
    {
        (Vector2 Move, float Seconds, MainScreenTabType Expected)[] swipes =
        [
            (new(-30, 0), 0.5f, MainScreenTabType.Home),
            (new(-340, 410), 0.2f, MainScreenTabType.Home),
            (new(-380, 0), 1.5f, MainScreenTabType.Home),
            (new(-420, 0), 1.5f, MainScreenTabType.Guild),
            (new(-30, 0), 0.02f, MainScreenTabType.Shop),
            (new(-300, 0), 0.1f, MainScreenTabType.Shop),
            (new(300, 0), 0.1f, MainScreenTabType.Guild),
        ];
        // The rows share one game, so each expected page is where the next swipe starts. A slow
        // 380 stays on Home and a slow 420 reaches Guild; then 30 in 0.02 s, 1500 a second, is
        // enough for Shop. The row with 410 of vertical movement stays put although it is quick.
        foreach (var (move, seconds, expected) in swipes)
        {
            game.Drag(Town, Town + move, seconds);
            game.Settle();
            Assert.Equal(expected, Current);
            Assert.Equal(540, game.PointOf(Assert.Single(game.All<MainScreenTabContent>())).X, 0.5f);
        }
    });

    [Fact]
    public void AClickWithinOneFrameIsNoFling() => Scenario.AtHome(11, game =>
    {
        // With no frame between press and release, almost no time lies behind the 3 units, and the
        // speed worked out from them must not turn the page.
        game.Stage.Pointer.Press(Town);
        game.Stage.Pointer.Release(Town + new Vector2(3, 0));
        game.Wait(1);
        Assert.Equal(MainScreenTabType.Home, Current);
    });

    [Fact]
    public void ASwipeNeitherPressesTheButtonUnderItNorReachesThroughAPopup() => Scenario.AtHome(11, game =>
    {
        var play = game.PointOf(game.Find<HomeStartLevelButton>());
        game.Drag(play, play + new Vector2(-200, 0), 1);
        game.Wait(1);
        Assert.Equal(["MainScreen"], game.Panels);

        game.Tap("gear");
        // This drag is long and quick enough to turn the page, so only the popup can be holding it
        // back.
        game.Drag(Town, Town + new Vector2(-600, 0), 0.2f);
        Assert.Equal(MainScreenTabType.Home, Current);
    });

    [Fact]
    public void TheTabBarLeadsToEveryPageAndAnnouncesTheArrival() => Scenario.AtHome(11, game =>
    {
        List<int> arrivals = [];
        EventGlobalManager.Instance.OnSetMainScreenTab.Add(arrivals.Add);
        foreach (var tab in Enum.GetValues<MainScreenTabType>()) game.GoToTab(tab);
        Assert.Equal([0, 1, 2, 3, 4], arrivals);
    });

    [Fact]
    public void HomeOpensWholeAndOnItsOwnTabHoweverItWasLeft() => Scenario.AtHome(11, game =>
    {
        game.GoToTab(MainScreenTabType.Shop);
        MainScreen.Instance!.HideButtonsTab();
        HomeTab.Instance!.HideItems();
        MainScreen.Instance.Close();
        GameManager.Instance.LoadMain();
        game.Settle();
        Assert.True(game.CanTap("StartLevel") && game.CanTap("gear") && game.CanTap("MapTab"));
    });
}
