namespace Boltwick.Server.Hosting;

/// <summary>
/// The "auth" value of a server whose settings name none: made once, kept in its data folder where only its owner can read
/// it, and handed to the players who share the server through their <c>settings.json</c>.
/// </summary>
internal static class FunctionsKeyFile
{
    public const string Name = "functions-key";

    public static string ReadOrCreate(string dataFolder, IFileWriter files)
    {
        var path = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, Name);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept) return kept;

        var key = Protocol.NewFunctionsKey();
        using (var file = new StreamWriter(files.OpenOwnerOnly(path, FileMode.Create))) file.Write(key);
        return key;
    }
}
