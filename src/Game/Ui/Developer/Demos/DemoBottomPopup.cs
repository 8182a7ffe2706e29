namespace Boltwick.Game.Ui;

/// <summary>Shows off a popup that slides in from below.</summary>
public sealed class DemoBottomPopup : UIPanel, IDemoPanel
{
    public DemoBottomPopup() => Content =
        Dialog(Strings.Developer.Demo, onClose: Close,
            Picture(Art.Icons.ArrowUp, 240).Glowing(),
            Body(Strings.Developer.DemoBottomPopup),
            Button(Close, Tone.Green, Strings.Ui.Continue))
            .Sliding(PanelAnim.AnimInType.FromBot, PanelAnim.AnimOutType.ToBot);

    public static DemoBottomPopup? Instance => Showing<DemoBottomPopup>();

    public static void Show() => Open<DemoBottomPopup>();

    public void DemoShow() => Show();
}
