namespace Boltwick.Game.Ui;

/// <summary>What lies over what. The world sorts on the layers below <see cref="Layer"/>.</summary>
public static class GuiOrder
{
    public const int Layer = 100;

    /// <summary>A scene's own UI, under every panel.</summary>
    public static readonly Sorting Scene = new(Layer);

    public static readonly Sorting Screens = new(Layer, 100);
    public static readonly Sorting Popups = new(Layer, 200);

    /// <summary>A screen's counter while a popup spends from it or adds to it.</summary>
    public static readonly Sorting OverPopups = new(Layer, 250);

    public static readonly Sorting Notifications = new(Layer, 300);
    public static readonly Sorting TutorialMask = new(Layer, 400);
    public static readonly Sorting TutorialFocus = new(Layer, 410);
    public static readonly Sorting TutorialPointers = new(Layer, 420);
    public static readonly Sorting Rewards = new(Layer, 500);
    public static readonly Sorting FlyingRewards = new(Layer, 510);
    public static readonly Sorting Tooltips = new(Layer, 600);
    public static readonly Sorting Developer = new(Layer, 650);
    public static readonly Sorting DeveloperMenu = new(Layer, 660);
    public static readonly Sorting Toast = new(Layer, 700);
    public static readonly Sorting Loading = new(Layer, 800);

    /// <summary>What a phone would put over the game: ads, the store's sheet, a sign-in.</summary>
    public static readonly Sorting System = new(Layer, 900);
}
