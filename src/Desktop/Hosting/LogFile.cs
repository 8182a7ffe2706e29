using System.Text;

namespace Boltwick.Desktop.Hosting;

/// <summary>Copies the engine's log to <c>log.txt</c>. The run before this one is kept beside it, for after a crash.</summary>
public sealed class LogFile : IDisposable
{
    // A fault in a frame hook is logged sixty times a second, which must not fill the disk.
    private const long MaxBytes = 4 << 20;

    private readonly Lock gate = new();
    private FileStream? file;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "log.txt");
        try
        {
            if (File.Exists(path)) Device.Disk.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            file = Device.Disk.OpenWrite(path, FileMode.Create, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{path} cannot be written: {exception.Message}");
        }
        Log.Written += Write;
    }

    /// <summary>A line of the host's own, written whatever the engine's log lets through.</summary>
    public void Note(string message) => Write(LogLevel.Info, message);

    public void Dispose()
    {
        Log.Written -= Write;
        Close();
    }

    private void Write(LogLevel level, string message)
    {
        var line = $"{Device.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}{Environment.NewLine}";
        lock (gate)
        {
            try
            {
                if (file == null) Console.Error.Write(line);
                else if (file.Position < MaxBytes) file.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (IOException)
            {
                Close();
                Console.Error.Write(line);
            }
        }
    }

    private void Close()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
