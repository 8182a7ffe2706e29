namespace Boltwick.Game.Ui;

/// <summary>A plain popup for a tutorial that needs no logic.</summary>
public sealed partial class PopupTutorial : UIPanel
{
    public static PopupTutorial? Instance => Showing<PopupTutorial>();

    [DeveloperEntry]
    public static void Show() => Open<PopupTutorial>();
}
