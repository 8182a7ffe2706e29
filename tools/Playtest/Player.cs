using Boltwick.Playtest.Isolation;

namespace Boltwick.Playtest;

/// <summary>
/// One device in a <see cref="World"/>, whose game runs in a load context of its own. A lambda given to <c>Play</c> runs
/// inside that game, where it can use the game's types and singletons; what it captures is copied in and back out.
/// </summary>
public sealed class Player : IStaysOutside
{
    private Placement placement;
    private (GameThread Thread, object? Driver)? running;

    internal Player(Placement placement) => this.placement = placement;

    public string DataFolder => placement.DataFolder;

    public void Play(Action<GameDriver> script) => Play(game =>
    {
        script(game);
        return true;
    });

    public T Play<T>(Func<GameDriver, T> script) => (T)Call(game =>
    {
        game.CatchUp();
        var result = script(game);
        game.ThrowIfErrors();
        return result;
    })!;

    /// <summary>Closes the game in good order, if it is running, and starts it again on the same files.</summary>
    /// <param name="after">How long it stays closed.</param>
    /// <param name="offline">By default, as it started before.</param>
    public void Restart(TimeSpan after = default, bool? offline = null)
    {
        Quit();
        placement.Clock.Advance(after);
        var before = placement.Options;
        placement = placement with
        {
            Options = before with
            {
                Level = null,
                SaveFile = null,
                Prepare = null,
                Seeding = null,
                Offline = offline ?? before.Offline,
            },
        };
        Start();
    }

    public void Quit() => End(game => game.Quit());

    /// <summary>Ends the game as a crash would: it is told nothing and saves nothing.</summary>
    public void Kill() => End(game => game.Kill());

    internal void Start()
    {
        var thread = new GameThread();
        var where = placement;
        try
        {
            running = (thread, thread.Call((object? _) => new GameDriver(where), null, keepInside: true));
        }
        catch
        {
            thread.Dispose();
            throw;
        }
    }

    private object? Call(Func<GameDriver, object?> script) =>
        running is var (thread, driver) ? thread.Call(script, driver) : throw new PlaytestException("The game is not running.");

    private void End(Action<GameDriver> how)
    {
        if (running is not var (thread, _)) return;
        try
        {
            Play(how);
        }
        finally
        {
            running = null;
            thread.Dispose();
        }
    }
}
