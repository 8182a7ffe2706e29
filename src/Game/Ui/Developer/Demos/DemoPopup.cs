namespace Boltwick.Game.Ui;

/// <summary>Shows off a popup that springs up in the middle.</summary>
public sealed class DemoPopup : UIPanel, IDemoPanel
{
    public DemoPopup() => Content =
        Dialog(Strings.Developer.Demo, onClose: Close,
            new Mascot(height: 340).Glowing(),
            Body(Strings.Developer.DemoPopup),
            Button(Close, Tone.Green, Strings.Ui.Continue));

    public static DemoPopup? Instance => Showing<DemoPopup>();

    public static void Show() => Open<DemoPopup>();

    public void DemoShow() => Show();
}
