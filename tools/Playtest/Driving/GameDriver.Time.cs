using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Boltwick.Playtest.Driving;

partial class GameDriver
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds of game time after which waiting for something fails.</summary>
    public const float Patience = 60;

    private static readonly TimeSpan CloudPatience = TimeSpan.FromSeconds(90);

    private int heardWrites;

    // Set whenever work is posted to the main thread or a request ends; never disposed, as late requests may still set it.
    private readonly AutoResetEvent stirred = new(false);

    /// <summary>How many frames the script has let pass, in the background too.</summary>
    public long Frames { get; private set; }

    /// <summary>The longest that the game took over a frame, in real time, leaving out the waits for its requests.</summary>
    public TimeSpan LongestStep { get; private set; }

    public void Frame()
    {
        Frames++;
        if (heardWrites != Server.Writes) CatchUp();
        AwaitCloud();
        Clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
        var start = Stopwatch.GetTimestamp();
        if (!Stage.IsInBackground) Stage.Step(1f / FramesPerSecond);
        if (Stopwatch.GetElapsedTime(start) is var step && step > LongestStep) LongestStep = step;
        ThrowIfErrors();
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds * FramesPerSecond); frames > 0; frames--) Frame();
    }

    /// <summary>Runs frames until the condition holds, and fails if it does not in time.</summary>
    public void Until(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition)) throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Runs frames until the panel with this id is showing.</summary>
    public void Until(string panel) => Until(() => IsShowing(panel), what: panel);

    public void UntilGone(string panel) => Until(() => !IsShowing(panel), what: $"{panel} to close");

    /// <summary>Runs frames until the condition holds or the time is up, and says which.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (var frames = seconds * FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0) return false;
            Frame();
        }
        return true;
    }

    /// <summary>Runs frames until one of the game's tasks has ended. Scripts are not <c>async</c>: this is their await.</summary>
    public void Await(Task task)
    {
        AwaitCloud();
        Until(() => task.IsCompleted, what: "a task to end");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task)"/>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>Moves the device's and the world's server's clock, with no frames in between.</summary>
    public void MoveClock(TimeSpan by)
    {
        AwaitCloud();
        Clock.Advance(by);
    }

    /// <summary>Lets the game's listeners hear what other players have written.</summary>
    public void CatchUp()
    {
        heardWrites = Server.Writes;
        if (!Online || HasQuit) return;
        _ = Outside.Cloud.CatchUpAsync();
        AwaitCloud();
    }

    /// <summary>Game time stands still during a request, so that a run does not depend on how fast the server was.</summary>
    private void AwaitCloud()
    {
        var start = Stopwatch.GetTimestamp();
        while (!HasQuit && Outside.Cloud.IsBusy)
        {
            Stage.MainThread.Pump();
            if (Stage.MainThread.HasWork || !Outside.Cloud.IsBusy) continue;
            var left = CloudPatience - Stopwatch.GetElapsedTime(start);
            if (left <= TimeSpan.Zero || !stirred.WaitOne(left)) throw Failure("The requests to the server never end.");
        }
    }

    /// <summary>Wakes <see cref="AwaitCloud"/>, from any thread.</summary>
    private void Stir() => stirred.Set();
}
