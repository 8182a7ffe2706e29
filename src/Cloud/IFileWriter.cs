namespace Boltwick.Cloud;

/// <summary>
/// What the client, and a server inside the game, write their files with: by default the file system itself. A host whose
/// folder can refuse writes hands in the door that its other writes go through, so that these are refused with them.
/// </summary>
public interface IFileWriter
{
    static IFileWriter Direct { get; } = new FileSystem();

    /// <summary>How to open a file to write that, where the system has owners, only its owner may read if it is new.</summary>
    static FileStreamOptions OwnerOnly(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    /// <summary>Opens a file to write that, where the system has owners, only its owner may read if it is new.</summary>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    FileStream OpenOwnerOnly(string path, FileMode mode);

    /// <inheritdoc cref="OpenOwnerOnly"/>
    void Move(string source, string destination, bool overwrite);

    /// <summary>A file that is not there is no failure.</summary>
    /// <inheritdoc cref="OpenOwnerOnly"/>
    void Delete(string path);

    private sealed class FileSystem : IFileWriter
    {
        public FileStream OpenOwnerOnly(string path, FileMode mode) => new(path, OwnerOnly(mode));

        public void Move(string source, string destination, bool overwrite) => File.Move(source, destination, overwrite);

        public void Delete(string path) => File.Delete(path);
    }
}
