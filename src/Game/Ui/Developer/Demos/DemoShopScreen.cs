namespace Boltwick.Game.Ui;

/// <summary>Shows off a screen, and buttons that appear in three rhythms.</summary>
[PanelId(UiPanelType.ScreenDemoShop)]
public sealed class DemoShopScreen : UIPanel, IDemoPanel
{
    private readonly DemoTabButton[] tabButtons;

    public DemoShopScreen()
    {
        DemoTabContent[] pages = [new DemoTab1Content(), new DemoTab2Content(), new DemoTab3Content()];
        tabButtons = [.. pages.Select((page, i) => new DemoTabButton(page, i, () => SelectTabs(i)))];
        Content = Wash(Tone.Blue).Blocking().Holding(
            Pattern(),
            PageBody(new Node().Sized(960, 170).Holding(tabButtons), Layered(pages)),
            Header(Strings.Developer.DemoShop, Tone.Blue).Holding(CloseButton(Back).Docked(Anchors.Right, -30)));
    }

    public static DemoShopScreen? Instance => Showing<DemoShopScreen>();

    public static void Show() => Open<DemoShopScreen>().SelectTabs(0);

    public void DemoShow() => Show();

    public void SelectTabs(int tabIndex)
    {
        foreach (var (i, button) in tabButtons.Index()) button.SetSelected(i == tabIndex);
    }

    private static void Back() => Gui.GoBackLastScreen();
}
