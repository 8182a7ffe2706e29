using Boltwick.Playtest.Isolation;

namespace Boltwick.Playtest;

/// <summary>What players have in common: the time and the server. Disposing of it ends their games and removes their files.</summary>
public sealed class World(DateTimeOffset? now = null) : IDisposable, IStaysOutside
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("boltwick-");
    private readonly List<Player> players = [];
    private int folders;

    public DrivenClock Clock { get; } = new(now ?? DrivenClock.DefaultStart);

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
            scratch.Delete(recursive: true);
        }
    }

    internal Placement Place(GameOptions options) =>
        new(options, options.DataFolder ?? Path.Combine(scratch.FullName, $"player-{++folders}"), Clock);
}
