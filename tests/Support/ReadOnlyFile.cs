using System.Diagnostics;

namespace Boltwick.Tests.Support;

/// <summary>
/// A file that nobody may change while this lives, not even the root user whom the tests may run as. SQLite then opens it
/// only for reading, as it does on a read-only disk. Both the server's tests and the game's use it.
/// </summary>
internal sealed class ReadOnlyFile : IDisposable
{
    private readonly string path;

    private ReadOnlyFile(string path) => this.path = path;

    public static ReadOnlyFile Of(string path)
    {
        var file = new ReadOnlyFile(path);
        file.SetImmutable(true);
        return file;
    }

    public void Dispose() => SetImmutable(false);

    private void SetImmutable(bool immutable)
    {
        using var change = Process.Start("chattr", [immutable ? "+i" : "-i", path]);
        change.WaitForExit();
        if (change.ExitCode != 0) throw new InvalidOperationException($"chattr cannot make {path} {(immutable ? "read-only" : "writable again")}.");
    }
}
