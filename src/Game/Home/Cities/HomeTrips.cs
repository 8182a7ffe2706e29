namespace Boltwick.Game.Home;

/// <summary>Build mode and visits put the home screen aside without closing it; these are the ways out and back.</summary>
public static class HomeTrips
{
    public static void Leave()
    {
        if (MainScreen.Instance is not { } home) return;

        // Put back now, while nobody looks: the trip may also end in a level.
        home.ShowButtonsTabInstant();
        HomeTab.Instance?.ShowItems();
        home.Active = false;
    }

    /// <param name="tab">Where to arrive, if not on the tab that was left.</param>
    public static void Return(MainScreenTab.MainScreenTabType? tab = null, Action? onArrived = null) =>
        LoadingManager.Instance.LoadScene(SceneIndex.Main, () =>
        {
            if (MainScreen.Instance is not { } home) return;

            home.Active = true;
            if (tab != null) home.MainScreenTab.ForceSetTab((int)tab);
            home.HideButtonsTabInstant();
            home.ShowButtonsTab();
            onArrived?.Invoke();
        });
}
