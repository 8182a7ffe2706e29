namespace Boltwick.Playtest.Driving;

/// <summary>Refuses every write as a read-only folder does, even to root, and counts what it refused.</summary>
internal sealed class ReadOnlyDisk : Disk
{
    private int refused;

    public int Refused => refused;

    public override FileStream OpenWrite(string path, FileMode mode, FileShare share = FileShare.None, int bufferSize = 4096) =>
        throw Refuse(path);

    public override void Move(string source, string destination, bool overwrite = false) => throw Refuse(destination);

    private UnauthorizedAccessException Refuse(string path)
    {
        Interlocked.Increment(ref refused);
        return new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}
