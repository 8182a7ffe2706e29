using System.Globalization;

namespace Boltwick.Playtest.Verbs;

/// <summary>How the managed heap grows while one game plays level after level, without a window.</summary>
internal sealed class LevelMemory
{
    public const int DefaultLevels = 100;

    private const int FirstLevel = 11;
    private const int Every = 10;

    private readonly List<double> megabytes = [];

    public static LevelMemory Measure(int levels)
    {
        var memory = new LevelMemory();
        using var world = new World();
        var player = world.Join(new GameOptions { Offline = true, Level = FirstLevel });
        for (var played = 0; played < levels; played++)
        {
            Play(player, FirstLevel + played);
            if (played % Every == 0 || played == levels - 1) memory.megabytes.Add(GC.GetTotalMemory(forceFullCollection: true) / 1e6);
        }
        player.Quit();
        return memory;
    }

    public string Describe() => string.Create(CultureInfo.InvariantCulture,
        $"heap over {(megabytes.Count - 1) * Every} levels: {string.Join(", ", megabytes.Select(mb => $"{mb:0}"))} MB");

    private static void Play(Player player, int level) => player.Play(game =>
    {
        var manager = GameManager.Instance;
        game.ClosePopups();
        manager.data.generalData.Level = level;
        manager.AddLives(1);
        manager.PlayLevel();
        game.UntilPlaying();
        game.Solve();
    });
}
