namespace Boltwick.Game.Ui;

/// <summary>How a popup tells the home queue that it has gone. It must trigger this on every way out.</summary>
public sealed class PendingActionEndHandler
{
    public event Action? Handler;

    public void Trigger() => Handler?.Invoke();

    public bool HasHandler() => Handler != null;
}
