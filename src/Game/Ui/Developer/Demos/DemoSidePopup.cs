namespace Boltwick.Game.Ui;

/// <summary>Shows off a popup that slides in from the side.</summary>
public sealed class DemoSidePopup : UIPanel, IDemoPanel
{
    public DemoSidePopup() => Content =
        Dialog(Strings.Developer.Demo, onClose: Close,
            Picture(Art.Icons.ArrowRight, 240).Glowing(),
            Body(Strings.Developer.DemoSidePopup),
            Button(Close, Tone.Green, Strings.Ui.Continue))
            .Sliding(PanelAnim.AnimInType.FromLeft, PanelAnim.AnimOutType.ToRight);

    public static DemoSidePopup? Instance => Showing<DemoSidePopup>();

    public static void Show() => Open<DemoSidePopup>();

    public void DemoShow() => Show();
}
