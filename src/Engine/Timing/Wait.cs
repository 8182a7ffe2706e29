namespace Boltwick.Engine.Timing;

/// <summary>
/// What a routine yields. A tween, a task or another routine converts to one. It holds no deadline, so it can be shared.
/// Waiting for something that is already over costs no frame; waiting for time always costs one.
/// </summary>
public readonly record struct Wait
{
    public static Wait Frame => default;
    public static Wait FrameEnd => new() { Phase = Phase.FrameEnd };
    public static Wait FixedStep => new() { Phase = Phase.FixedStep };

    public float Duration { get; private init; }

    internal Phase Phase { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal object? Subject { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Passes even while <see cref="Time.Scale"/> is 0.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Subject = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs the steps as part of the waiting routine, so that they stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Subject = steps };

    public static implicit operator Wait(Tween tween) => new() { Subject = tween };

    public static implicit operator Wait(Routine routine) => new() { Subject = routine };

    /// <summary>A task that failed throws in the routine; one that was cancelled just ends the wait.</summary>
    public static implicit operator Wait(Task task) => new() { Subject = task };
}
