namespace Boltwick.Desktop.Hosting;

/// <summary>
/// One run of the game on one data folder: all that the window and Playtest have in common. Make it on the thread that
/// will step the stage.
/// </summary>
public sealed class GameHost : IDisposable
{
    private const string TokenFile = "account.json";
    private static readonly TimeSpan CloudGrace = TimeSpan.FromSeconds(2);

    private readonly FolderLock folderLock;
    private readonly LogFile log;
    private CloudClient? cloud;

    /// <exception cref="FolderInUseException"/>
    public GameHost(string dataFolder, TimeProvider clock, int seed)
    {
        Device.DataFolder = dataFolder;
        Device.Clock = clock;
        Rng.Seed(seed);
        folderLock = FolderLock.Take(dataFolder);
        log = new LogFile(dataFolder);
        Settings = SettingsFile.Read(dataFolder);
        Preferences.Open(dataFolder);
        Stage = new Stage();
    }

    public SettingsFile Settings { get; }

    public Stage Stage { get; }

    /// <param name="server">Requests wait for it; frames do not.</param>
    /// <param name="systemLanguage">A two-letter code.</param>
    /// <param name="functionsKey">The server's "auth" value, where it is not the one in the settings.</param>
    public void Start(Task<Uri> server, string? systemLanguage, string? functionsKey = null)
    {
        Localization.Restore(systemLanguage);
        Outside.Settings = Settings.Game;
        var tokenFile = Path.Combine(Device.DataFolder, TokenFile);
        var options = new CloudOptions
        {
            Address = server,
            TokenFile = tokenFile,
            Files = new DiskFiles($"The account cannot be kept in {tokenFile}"),
            Context = Stage.MainThread,
            Clock = Device.Clock,
            IsOnline = () => Device.IsOnline,
            FunctionsKey = functionsKey ?? Settings.FunctionsKey,
            AllowPlainHttp = Settings.AllowPlainHttp,
            PhotoHost = Settings.PhotoHost,
        };
        if (Settings.TimeoutSeconds is { } seconds) options = options with { Timeout = TimeSpan.FromSeconds(seconds) };
        Outside.Cloud = cloud = new CloudClient(options);
        GameBoot.Start();
    }

    /// <inheritdoc cref="LogFile.Note"/>
    public void Note(string message) => log.Note(message);

    /// <summary>An orderly close: the game saves and pushes as it does on going to the background, then quits.</summary>
    public void Quit()
    {
        Stage.SetBackground(true);
        cloud?.DrainAsync().Wait(CloudGrace);
        Stage.Quit();
        Preferences.Close();
    }

    /// <summary>Lets go of the files and the server. Without <see cref="Quit"/> first, this is what a crash does.</summary>
    public void Dispose()
    {
        cloud?.Dispose();
        log.Dispose();
        folderLock.Dispose();
    }
}
