namespace Boltwick.Game.Ui;

/// <summary>Opens one popup and gives its end handler; giving none stops the queue until the next visit home.</summary>
public sealed class PendingAction(Func<PendingActionEndHandler?> handler)
{
    public readonly Func<PendingActionEndHandler?> handler = handler;

    /// <summary>The set-up of home that queued it.</summary>
    internal int visit;
}
