namespace Boltwick.Game.Ui;

/// <summary>Turns every release of the pointer, wherever it is, into a signal.</summary>
public sealed class UITutorialOnClick : Component
{
    public readonly Signal onClick = new();

    protected override void OnFrame()
    {
        if (Pointer.WentUp) onClick.Raise();
    }
}
