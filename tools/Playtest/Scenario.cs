namespace Boltwick.Playtest;

/// <summary>One player, one run. For restarts and company, make a <see cref="World"/>.</summary>
public static class Scenario
{
    /// <summary>Runs the script inside a fresh game. Any logged error fails it.</summary>
    public static void Play(GameOptions options, Action<GameDriver> script)
    {
        using var world = World.For(options);
        world.Join(options).Play(script);
    }

    public static void Play(int level, Action<GameDriver> script) => Play(new GameOptions { Level = level }, script);

    /// <summary>Starts the script on the home tab, once whatever greets the player there has been tapped away.</summary>
    public static void AtHome(GameOptions options, Action<GameDriver> script) => Play(options with { AtHome = true }, script);

    public static void AtHome(int level, Action<GameDriver> script) => AtHome(new GameOptions { Level = level }, script);

    public static void Play(Action<GameDriver> script) => Play(new GameOptions(), script);
}
