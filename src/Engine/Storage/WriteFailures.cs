namespace Boltwick.Engine.Storage;

/// <summary>
/// Tells of a file that the disk refuses once, not at every write: one line for a run of failed writes, and a write that
/// succeeds ends the run. Each file that the game keeps writing has one.
/// </summary>
public sealed class WriteFailures(string whatFails)
{
    public bool IsFailing { get; private set; }

    /// <summary>Runs the write; a refusal of the disk is logged as "{whatFails}: {why}" if it starts a run of them.</summary>
    /// <returns>Whether it was written.</returns>
    public bool Try(Action write)
    {
        try
        {
            write();
            IsFailing = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!IsFailing) Log.Warning($"{whatFails}: {fault.Message}");
            IsFailing = true;
        }
        return !IsFailing;
    }
}
