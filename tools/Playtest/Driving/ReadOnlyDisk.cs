namespace Boltwick.Playtest.Driving;

/// <summary>While it refuses, every write fails as in a read-only folder, even for root; it counts what it refused.</summary>
internal sealed class ReadOnlyDisk : Disk
{
    private int refused;

    public bool Refusing { get; set; } = true;

    public int Refused => refused;

    public override FileStream OpenWrite(string path, FileStreamOptions options) =>
        Refusing ? throw Refuse(path) : base.OpenWrite(path, options);

    public override void Move(string source, string destination, bool overwrite = false)
    {
        if (Refusing) throw Refuse(destination);
        base.Move(source, destination, overwrite);
    }

    public override void Delete(string path)
    {
        if (Refusing) throw Refuse(path);
        base.Delete(path);
    }

    private UnauthorizedAccessException Refuse(string path)
    {
        Interlocked.Increment(ref refused);
        return new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}
