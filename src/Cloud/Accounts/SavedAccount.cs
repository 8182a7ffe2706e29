using System.Text.Json;

namespace Boltwick.Cloud.Accounts;

/// <summary>The content of the token file.</summary>
/// <param name="Home">The server that made the account. No other is ever shown the token.</param>
internal sealed record SavedAccount(string Home, CloudUser User, string RefreshToken)
{
    /// <summary>The built-in server takes a new port on every start, so all of loopback is one home.</summary>
    public static string HomeOf(Uri server) => server.IsLoopback ? "loopback" : server.Authority + server.AbsolutePath;

    /// <summary>A missing or damaged file is no account.</summary>
    public static SavedAccount? Load(string? file)
    {
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<SavedAccount>(File.ReadAllBytes(file), Protocol.Json) : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Save(string file)
    {
        var draft = Path.GetFullPath(file + ".new");
        var creation = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        new FileInfo(draft).Directory?.Create();
        File.Delete(draft);
        using (var stream = new FileStream(draft, creation))
        {
            JsonSerializer.Serialize(stream, this, Protocol.Json);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, file, overwrite: true);
    }

    public override string ToString() => $"Account {User.UserId} of {Home}";
}
