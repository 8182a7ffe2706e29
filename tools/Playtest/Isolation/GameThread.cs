using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Boltwick.Playtest.Isolation;

/// <summary>The main thread of one isolated game. It runs only while a caller waits for it.</summary>
internal sealed class GameThread : IDisposable
{
    private readonly GameContext context = new();
    private readonly BlockingCollection<Action> jobs = [];

    public GameThread() => new Thread(Work) { IsBackground = true, Name = "Game" }.Start();

    /// <summary>Calls the game's own copy of the lambda with an argument that already lives there.</summary>
    /// <param name="keepInside">Hands the result back untouched, to be the argument of later calls.</param>
    public object? Call(Delegate lambda, object? argument, bool keepInside = false)
    {
        var inward = new Mirror(context);
        var outward = new Mirror(AssemblyLoadContext.Default);
        var copy = (Delegate?)inward.Carry(lambda);
        var done = new TaskCompletionSource<object?>();
        jobs.Add(() =>
        {
            try
            {
                done.SetResult(copy?.DynamicInvoke(argument));
            }
            catch (Exception exception)
            {
                done.SetResult(ExceptionDispatchInfo.Capture(exception.InnerException ?? exception));
            }
        });

        var result = done.Task.Result;
        inward.CarryBack(outward);
        if (result is ExceptionDispatchInfo failure) Rethrow(failure);
        return keepInside ? result : outward.Carry(result);
    }

    public void Dispose() => jobs.CompleteAdding();

    private static void Rethrow(ExceptionDispatchInfo failure)
    {
        // The game's PlaytestException is another type than the one that the caller can catch.
        var thrown = failure.SourceException;
        if (thrown.GetType().FullName != typeof(PlaytestException).FullName) failure.Throw();
        throw ExceptionDispatchInfo.SetRemoteStackTrace(new PlaytestException(thrown.Message), thrown.StackTrace ?? "");
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable()) job();
    }
}
