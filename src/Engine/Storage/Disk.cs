using System.Text;

// This is the door that the others are sent to.
#pragma warning disable RS0030

namespace Boltwick.Engine.Storage;

/// <summary>
/// The door through which the game writes into the player's folder; reading needs none. A host may hand in one that refuses,
/// as a read-only or broken disk does.
/// </summary>
public class Disk
{
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public FileStream OpenWrite(string path, FileMode mode, FileShare share = FileShare.None, int bufferSize = 4096) =>
        OpenWrite(path, new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = bufferSize });

    /// <param name="options">Whatever else they say, they ask to write.</param>
    /// <inheritdoc cref="OpenWrite(string, FileMode, FileShare, int)"/>
    public virtual FileStream OpenWrite(string path, FileStreamOptions options) => new(path, options);

    /// <inheritdoc cref="OpenWrite(string, FileMode, FileShare, int)"/>
    public virtual void Move(string source, string destination, bool overwrite = false) =>
        File.Move(source, destination, overwrite);

    /// <summary>A file that is not there is no failure.</summary>
    /// <inheritdoc cref="OpenWrite(string, FileMode, FileShare, int)"/>
    public virtual void Delete(string path) => File.Delete(path);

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
