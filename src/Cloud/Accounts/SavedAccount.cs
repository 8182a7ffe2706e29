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

    public void Save(string file, IFileWriter files)
    {
        var draft = Path.GetFullPath(file + ".new");
        new FileInfo(draft).Directory?.Create();
        // Only a new file takes the owner's rights, so a draft that an earlier run left is not written into.
        files.Delete(draft);
        using (var stream = files.OpenOwnerOnly(draft, FileMode.CreateNew))
        {
            JsonSerializer.Serialize(stream, this, Protocol.Json);
            stream.Flush(flushToDisk: true);
        }
        files.Move(draft, file, overwrite: true);
    }

    public override string ToString() => $"Account {User.UserId} of {Home}";
}
