namespace Boltwick.Engine.Storage;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock when the process ends, however it ends.</summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>Creates the folder if need be. One that cannot be written needs no guarding, and the game plays on.</summary>
    /// <exception cref="FolderInUseException"/>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Asking only to read the lock that an earlier run left keeps a read-only disk from looking like a rival.
#pragma warning disable RS0030 // It opens the file to read.
            return new FolderLock(File.Exists(path)
                ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None)
                : Device.Disk.OpenWrite(path, FileMode.CreateNew));
#pragma warning restore RS0030
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder {folder} cannot be written: {exception.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
