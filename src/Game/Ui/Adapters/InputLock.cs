namespace Boltwick.Game.Ui;

/// <summary>Locks all panels for an animation, and gives them back if its node is switched off before the animation ends.</summary>
public sealed class InputLock : Component
{
    public bool IsLocked { get; private set; }

    public void Lock() => Set(true);

    public void Unlock()
    {
        if (IsLocked) Set(false);
    }

    protected override void OnDisable() => Unlock();

    private void Set(bool isLocked)
    {
        IsLocked = isLocked;
        GUIManager.Current?.SetInteractable(!isLocked);
    }
}
