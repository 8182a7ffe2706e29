namespace Boltwick.Desktop.Hosting;

/// <summary>Lets the cloud's client and the built-in server write into the data folder through the device's disk.</summary>
/// <param name="whatFails">
/// What the log says when the disk begins to refuse, once for a run of refusals; without it the caller tells of them.
/// </param>
public sealed class DiskFiles(string? whatFails = null) : IFileWriter
{
    private readonly FailureRun? refusals = whatFails == null ? null : new(whatFails);

    // A host may hand in another disk at any time, so each write asks for the one of the moment.
    public FileStream OpenOwnerOnly(string path, FileMode mode) =>
        Told(() => Device.Disk.OpenWrite(path, IFileWriter.OwnerOnly(mode)));

    public void Move(string source, string destination, bool overwrite) =>
        Told(() => Device.Disk.Move(source, destination, overwrite));

    public void Delete(string path) => Told(() => Device.Disk.Delete(path));

    private void Told(Action write) => Told(() =>
    {
        write();
        return 0;
    });

    private T Told<T>(Func<T> write)
    {
        try
        {
            var done = write();
            refusals?.Succeeded();
            return done;
        }
        catch (Exception refusal) when (refusals != null && refusal is IOException or UnauthorizedAccessException)
        {
            refusals.Failed(refusal.Message);
            throw;
        }
    }
}
