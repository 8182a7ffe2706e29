namespace Boltwick.Cloud.Transport;

/// <summary>Runs requests one after another off the main thread, and hands their results back to it in the same order.</summary>
internal sealed class RequestQueue(CloudOptions options)
{
    /// <summary>
    /// A request that has no time-out of its own stops holding up the others after this long, and its caller hears that the
    /// server did not answer.
    /// </summary>
    private readonly TimeSpan patience = options.Timeout * 3;

    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;
    private int pending;
    private volatile bool isClosed;

    public bool IsBusy => Volatile.Read(ref pending) > 0;

    /// <summary>Raised, on any thread, whenever a request or a callback has ended.</summary>
    public event Action? Ended;

    public Task Drained => Volatile.Read(ref last);

    public Task Run(Func<Task> request) => Run(async () =>
    {
        await request();
        return true;
    });

    public Task<T> Run<T>(Func<Task<T>> request)
    {
        // With a main thread the caller resumes inside the posted callback, so there is no idle gap before its next request.
        var result = new TaskCompletionSource<T>(
            options.Context == null ? TaskCreationOptions.RunContinuationsAsynchronously : TaskCreationOptions.None);
        var wasOnline = options.IsOnline();
        Enqueue(async () =>
        {
            try
            {
                var value = wasOnline ? await request().WaitAsync(patience) : throw HttpLine.Offline();
                Post(() => result.SetResult(value));
            }
            catch (TimeoutException e)
            {
                var silence = new CloudException(CloudError.Unreachable, $"The server did not answer in {patience.TotalSeconds} s.", e);
                Post(() => result.SetException(silence));
            }
            catch (Exception e)
            {
                Post(() => result.SetException(e));
            }
        });
        return result.Task;
    }

    /// <summary>Queues work that deals with its own failures.</summary>
    public void Enqueue(Func<Task> work)
    {
        Interlocked.Increment(ref pending);
        lock (gate)
        {
            var previous = last;
            last = Task.Run(async () =>
            {
                await previous;
                if (!isClosed) await work().WaitAsync(patience).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                End();
            });
        }
    }

    public void Post(Action callback)
    {
        Interlocked.Increment(ref pending);
        if (options.Context is { } context) context.Post(_ => Invoke(callback), null);
        else Invoke(callback);
    }

    /// <summary>From here on nothing is sent and nobody is called back.</summary>
    public void Close() => isClosed = true;

    private void Invoke(Action callback)
    {
        try
        {
            if (!isClosed) callback();
        }
        finally
        {
            End();
        }
    }

    private void End()
    {
        Interlocked.Decrement(ref pending);
        Ended?.Invoke();
    }
}
