namespace Boltwick.Engine.Basics;

/// <summary>
/// Tells of a failure that keeps coming back once, not at every attempt: one warning for a run of failures, and an attempt
/// that succeeds ends the run.
/// </summary>
public sealed class FailureRun(string whatFails)
{
    public bool IsFailing { get; private set; }

    /// <summary>Logs "{whatFails}: {why}" if this failure starts a run of them.</summary>
    public void Failed(string why)
    {
        if (!IsFailing) Log.Warning($"{whatFails}: {why}");
        IsFailing = true;
    }

    public void Succeeded() => IsFailing = false;
}
