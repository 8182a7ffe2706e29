using System.Collections.Concurrent;

namespace Boltwick.Engine.Timing;

/// <summary>Brings awaited tasks back to the game's thread, at the start of the next frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public bool HasWork => !posted.IsEmpty;

    /// <summary>Raised on the posting thread, for a host that runs no frames while it waits and must wake for the work.</summary>
    public event Action? Posted;

    public override void Post(SendOrPostCallback d, object? state)
    {
        posted.Enqueue((d, state));
        Posted?.Invoke();
    }

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the main thread: post instead.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far. A frame does this by itself; a host calls it while no frames run.</summary>
    public void Pump()
    {
        using var scope = Enter();
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            Guard.Run(static work => work.Callback(work.State), work);
        }
    }

    /// <summary>Makes this the current context until the scope is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
