namespace Boltwick.Game.Home;

/// <summary>The home screen: five pages side by side, over a bar of tabs. It always opens on the home tab.</summary>
public sealed partial class MainScreen : UIPanel
{
    private const float TransitionTime = 0.6f;
    private const float HiddenBarY = -300;

    private readonly Node tabButtonsContainer;
    private readonly MainScreenScroller scroller = new();

    /// <summary>Also while build mode or a visit has switched it off.</summary>
    public static MainScreen? Instance => Showing<MainScreen>();

    public MainScreenTab MainScreenTab { get; }

    public static void Show() => Open<MainScreen>();

    public override void OnAppear()
    {
        base.OnAppear();

        // The player may have left for a level straight from build mode, with everything slid away.
        ShowButtonsTabInstant();
        HomeTab.Instance?.ShowItemsInstant();
        MainScreenTab.Init();
    }

    public override void Close()
    {
        base.Close();
        scroller.Reset();
    }

    public void HideButtonsTab() => SlideBar(HiddenBarY);

    public void ShowButtonsTab() => SlideBar(0);

    public void HideButtonsTabInstant() => PlaceBar(HiddenBarY);

    public void ShowButtonsTabInstant()
    {
        PlaceBar(0);
        Gui.SetInteractable(true);
    }

    // Another account is another player, whose home is built anew.
    protected override void RegisterEvent() => Listen(Evm.OnSignInSucceed, Close);

    private void SlideBar(float y)
    {
        Gui.SetInteractable(false);
        tabButtonsContainer.StopTweens();
        tabButtonsContainer.MoveYTo(y, TransitionTime).OnComplete(() => Gui.SetInteractable(true));
    }

    private void PlaceBar(float y)
    {
        // A slide that was merely stopped would keep the input locked.
        tabButtonsContainer.FinishTweens();
        tabButtonsContainer.Y = y;
    }
}
