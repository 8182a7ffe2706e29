namespace Boltwick.Game.Ui;

/// <summary>How a popup tells the home queue that it has gone. It must trigger this on every way out.</summary>
public sealed class PendingActionEndHandler
{
    public event Action? Handler;

    public void Trigger() => Handler?.Invoke();

    public bool HasHandler() => Handler != null;

    /// <summary>
    /// Signals a popup's end and gives it a fresh handler first, so that a showing begun from inside the signal is waited for
    /// on its own.
    /// </summary>
    public static void TriggerAndRenew(ref PendingActionEndHandler handler)
    {
        var ended = handler;
        handler = new();
        ended.Trigger();
    }
}
