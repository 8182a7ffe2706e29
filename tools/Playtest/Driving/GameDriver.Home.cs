using Boltwick.Game.Home;

namespace Boltwick.Playtest.Driving;

partial class GameDriver
{
    /// <summary>Goes through or dismisses whatever asks for attention, by taps, until only a screen is showing.</summary>
    public void Settle()
    {
        if (!new Settler(this).Run()) throw Failure("The screen does not settle.");
    }

    /// <summary>Settles, turns to that page of the home screen by its button, and waits until it has arrived.</summary>
    public void GoToTab(MainScreenTab.MainScreenTabType tab)
    {
        Settle();
        var pager = (MainScreen.Instance ?? throw Failure("The home screen is not showing.")).MainScreenTab;
        if (pager.CurrentTabIndex == (int)tab) return;
        Tap(pager[tab].tabButton);
        Wait(0.5f);
    }

    /// <summary>Ends on the home tab with nothing over it, also when a tutorial has led elsewhere.</summary>
    public void SettleAtHome()
    {
        Settle();
        while (MainScreen.Instance?.MainScreenTab.CurrentTabIndex != (int)MainScreenTab.MainScreenTabType.Home)
        {
            GoToTab(MainScreenTab.MainScreenTabType.Home);
            Settle();
        }
    }

    internal IEnumerable<(Node Node, Vector2 At)> ReachableButtons() =>
        from node in Handlers(Stage.Root)
        let point = PointOn(node)
        where point != null
        select (node, point.GetValueOrDefault());
}
