using Boltwick.Playtest.Isolation;

namespace Boltwick.Playtest;

/// <summary>
/// What players have in common: the time and the server. Disposing of it ends their games and removes their files.
/// </summary>
public sealed class World : IDisposable, IStaysOutside
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("boltwick-");
    private readonly List<Player> players = [];
    private int folders;

    /// <param name="serverFolder">Where the server's data outlives the world; by default it does not.</param>
    public World(DateTimeOffset? now = null, string? serverFolder = null)
    {
        Clock = new DrivenClock(now ?? DrivenClock.DefaultStart);
        Server =
            new WorldServer(serverFolder ?? Path.Combine(scratch.FullName, "server"), isScratch: serverFolder == null, Clock);
    }

    public DrivenClock Clock { get; }

    public WorldServer Server { get; }

    /// <summary>The world of a single game. As on the desktop, the server keeps its data in that game's folder.</summary>
    public static World For(GameOptions options) => new(options.Now, options.ServerUrl == null ? options.DataFolder : null);

    /// <summary>Starts a game of its own for one more player.</summary>
    public Player Join(GameOptions? options = null)
    {
        options ??= new GameOptions();
        // Players who shared a seed would draw the same name.
        var player = new Player(Place(options with { Seed = options.Seed + players.Count }));
        players.Add(player);
        player.Start();
        return player;
    }

    public void Dispose()
    {
        try
        {
            foreach (var player in players) player.Quit();
        }
        finally
        {
            Server.Stop();
            scratch.Delete(recursive: true);
        }
    }

    internal Placement Place(GameOptions options) =>
        new(options, options.DataFolder ?? Path.Combine(scratch.FullName, $"player-{++folders}"), Clock, Server);
}
