namespace Boltwick.Game.Home;

/// <summary>Build mode and visits switch the home screen off without closing it; these are the ways out and back.</summary>
public static class HomeTrips
{
    public static void Leave() => MainScreen.Instance?.Active = false;

    /// <param name="tab">Where to arrive, if not on the tab that was left.</param>
    public static void Return(MainScreenTab.MainScreenTabType? tab = null, Action? onArrived = null) =>
        LoadingManager.Instance.LoadScene(SceneIndex.Main, () =>
        {
            if (MainScreen.Instance is not { } home) return;

            home.Active = true;
            if (tab is { } arrival) home.MainScreenTab.ForceSetTab(arrival);
            home.ShowButtonsTab();
            HomeTab.Instance?.ShowItems();
            onArrived?.Invoke();
        });
}
