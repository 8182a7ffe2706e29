namespace Boltwick.Engine.Input;

/// <summary>Makes its node's rectangle a button, with no look of its own.</summary>
public class Clickable : Component, IPointerHandler
{
    public Clickable(Action? action = null)
    {
        if (action != null) onClick.Add(action);
    }

    public readonly Signal onClick = new();

    /// <summary>A button that is not interactable still stops the pointer.</summary>
    public virtual bool Interactable
    {
        get => Node.Interactable;
        set => Node.Interactable = value;
    }

    void IPointerHandler.OnClick() => onClick.Raise();

    protected override void OnCreate() => Node.HitTarget = true;
}
