using System.Text;

namespace Boltwick.Engine.Storage;

/// <summary>
/// The door through which the game writes into the player's folder; reading needs none. A host may hand in one that refuses,
/// as a read-only or broken disk does.
/// </summary>
public class Disk
{
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public virtual FileStream OpenWrite(string path, FileMode mode, FileShare share = FileShare.None, int bufferSize = 4096) =>
        new(path, mode, FileAccess.Write, share, bufferSize);

    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public virtual void Move(string source, string destination, bool overwrite = false) =>
        File.Move(source, destination, overwrite);

    public void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = OpenWrite(path, FileMode.Create);
        stream.Write(bytes);
    }

    public void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public void AppendAllText(string path, string text)
    {
        using var stream = OpenWrite(path, FileMode.Append);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }
}
