namespace Boltwick.Engine.Storage;

/// <summary>
/// Tells of a file that the disk refuses once, not at every write: one line for a run of failed writes, and a write that
/// succeeds ends the run. Each file that the game keeps writing has one.
/// </summary>
public sealed class WriteFailures(string whatFails)
{
    private readonly FailureRun run = new(whatFails);

    public bool IsFailing => run.IsFailing;

    /// <summary>Runs the write; a refusal of the disk is logged as "{whatFails}: {why}" if it starts a run of them.</summary>
    /// <returns>Whether it was written.</returns>
    public bool Try(Action write)
    {
        try
        {
            write();
            run.Succeeded();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            run.Failed(fault.Message);
        }
        return !IsFailing;
    }
}
