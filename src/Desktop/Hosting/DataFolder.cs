namespace Boltwick.Desktop.Hosting;

public static class DataFolder
{
    /// <summary>Where this platform keeps a player's files, unless <c>XDG_DATA_HOME</c> says otherwise.</summary>
    public static string OfThisUser => Below(Root);

    /// <summary>The game's folder in a folder of the kind that <c>XDG_DATA_HOME</c> names.</summary>
    public static string Below(string root) => Path.Combine(root, "Boltwick");

    private static string Root => Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } chosen && Path.IsPathRooted(chosen)
        ? chosen
        : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
