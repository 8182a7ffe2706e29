namespace Boltwick.Engine.Timing;

/// <summary>Frame time for async code. Cancelling on the main thread ends the waiting task inside that call.</summary>
public static class Tasks
{
    /// <summary>Which faults of a forgotten task are the outside world's, and so only worth a warning.</summary>
    public static Predicate<Exception> IsOutsideFailure { get; set; } = _ => false;

    public static Task NextFrame(CancellationToken cancel = default) => Wait.Frame.AsTask(cancel);

    public static Task Delay(float seconds, CancellationToken cancel = default) => Wait.Seconds(seconds).AsTask(cancel);

    public static Task Until(Func<bool> condition, CancellationToken cancel = default) => Wait.Until(condition).AsTask(cancel);

    public static Task AsTask(this Wait wait, CancellationToken cancel = default)
    {
        if (cancel.IsCancellationRequested) return Task.FromCanceled(cancel);
        var done = new TaskCompletionSource();
        var routine = new Routine(Steps());
        Stage.Current.Routines.Start(routine);
        return done.Task;

        IEnumerator<Wait> Steps()
        {
            using var registration = cancel.Register(() => done.TrySetCanceled(cancel));
            var inner = new Routine(One(wait));
            Stage.Current.Routines.Start(inner);
            yield return Wait.While(() => inner.IsRunning && !done.Task.IsCompleted);
            inner.Stop();
            done.TrySetResult();
        }
    }

    /// <summary>Lets a task run on without awaiting it. Its fault is logged; its cancellation is not a fault.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception) when (IsOutsideFailure(exception))
        {
            Log.Warning(exception.Message);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private static IEnumerator<Wait> One(Wait wait)
    {
        yield return wait;
    }
}
