namespace Boltwick.Cloud.Transport;

/// <summary>Runs requests one after another off the main thread, and hands their results back to it in the same order.</summary>
internal sealed class RequestQueue(CloudOptions options)
{
    /// <summary>How long work that was called off has to end before the next goes ahead all the same.</summary>
    private static readonly TimeSpan Unwinding = TimeSpan.FromSeconds(1);

    /// <summary>
    /// A request that has no time-out of its own is called off after this long, so that no late answer changes anything
    /// once its caller has heard that the server did not answer.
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

    /// <param name="request">Hands what it sends the token that calls it off.</param>
    public Task Run(Func<CancellationToken, Task> request) => Run(async calledOff =>
    {
        await request(calledOff);
        return true;
    });

    /// <inheritdoc cref="Run(Func{CancellationToken, Task})"/>
    public Task<T> Run<T>(Func<CancellationToken, Task<T>> request)
    {
        // With a main thread the caller resumes inside the posted callback, so there is no idle gap before its next request.
        var result = new TaskCompletionSource<T>(
            options.Context == null ? TaskCreationOptions.RunContinuationsAsynchronously : TaskCreationOptions.None);
        var wasOnline = options.IsOnline();
        Enqueue(async calledOff =>
        {
            try
            {
                // What ends in spite of being called off is told as it ended.
                var value = wasOnline ? await request(calledOff).WaitAsync(patience + Unwinding) : throw HttpLine.Offline();
                Post(() => result.SetResult(value));
            }
            catch (Exception e) when (calledOff.IsCancellationRequested && IsSilence(e))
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
    /// <param name="work">Gets the token that calls it off once the queue's patience is over.</param>
    public void Enqueue(Func<CancellationToken, Task> work)
    {
        Interlocked.Increment(ref pending);
        lock (gate)
        {
            var previous = last;
            last = Task.Run(async () =>
            {
                await previous;
                if (!isClosed) await RunInTime(work);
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

    /// <summary>Work that does not end once called off is left to itself, rather than holding up the rest.</summary>
    private async Task RunInTime(Func<CancellationToken, Task> work)
    {
        using var callOff = new CancellationTokenSource(patience);
        await work(callOff.Token).WaitAsync(patience + Unwinding).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    /// <summary>
    /// Whether a failure is the server's silence rather than its answer. An answer that came in as the queue gave up, such as
    /// a refusal, is told as it stands: nothing was left unanswered.
    /// </summary>
    private static bool IsSilence(Exception failure) =>
        failure is TimeoutException or OperationCanceledException or CloudException { Error: CloudError.Unreachable };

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
