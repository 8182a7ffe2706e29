namespace Boltwick.Game.Ui;

/// <summary>Gives onboarding a signal of its own for a button's taps, which survives the clearing of the button's listeners.</summary>
public sealed class TutorialButton : Component
{
    public readonly Signal onClick = new();
    private readonly VXButton btn;

    public TutorialButton(VXButton button) => Content = btn = button;

    /// <summary>What to hand to <see cref="UITutorial.EnableTut"/>.</summary>
    public Node Canvas => Node;

    public void ReAddListener() => btn.onClick.Add(onClick.Raise);

    protected override void OnCreate() => ReAddListener();
}
