namespace Boltwick.Engine.Timing;

/// <summary>A sequence of steps spread over frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    /// <summary>Frame times are floats, so sixty of them can fall a hair short of a second.</summary>
    private const double Slack = 1e-5;

    private readonly Stack<IEnumerator<Wait>> callers = [];
    private Wait wait;
    private double deadline;
    private long waitFrame;
    private bool isStepping;

    internal Routine(IEnumerator<Wait> steps) => callers.Push(steps);

    public bool IsRunning { get; private set; } = true;

    private double Clock => wait.IsUnscaled ? Time.UnscaledElapsed : Time.Elapsed;

    private bool IsWaitOver => wait.Subject switch
    {
        Func<bool> condition => condition(),
        Tween tween => !tween.IsPlaying,
        Routine other => !other.IsRunning,
        Task { Exception: { } fault } => throw fault,
        Task task => task.IsCompleted,
        _ => wait.Phase != Phase.Frame || (Time.Frame > waitFrame && Clock >= deadline - Slack),
    };

    /// <summary>Its <c>finally</c> blocks run. Stopping twice, or from inside the routine, is fine.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (isStepping) return;
        while (callers.TryPop(out var steps)) Guard.Run(static steps => steps.Dispose(), steps);
    }

    /// <param name="phase">Null for the first step.</param>
    internal void Resume(Phase? phase)
    {
        if (!IsRunning || isStepping || (phase != null && phase != wait.Phase)) return;
        isStepping = true;
        try
        {
            if (phase == null || IsWaitOver) Step();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Error(exception);
        }
        isStepping = false;
        if (!IsRunning) Stop();
    }

    private void Step()
    {
        while (IsRunning)
        {
            var steps = callers.Peek();
            if (!steps.MoveNext())
            {
                callers.Pop().Dispose();
                if (callers.Count == 0) IsRunning = false;
                continue;
            }

            wait = steps.Current;
            (deadline, waitFrame) = (Clock + wait.Duration, Time.Frame);
            if (wait.Subject is IEnumerator<Wait> inner) callers.Push(inner);
            else if (wait.Subject == null || !IsWaitOver) return;
        }
    }
}
