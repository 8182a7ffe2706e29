/*
 * Puts the process-wide clock, connection, preferences and scene into a known state around each
 * test. xUnit makes a new instance per test, so the constructor prepares and Dispose restores. Log
 * messages are gathered in between: warnings are left for the test to read, while a logged error
 * fails it in Dispose.
 */
using Boltwick.Engine.Basics;
using Boltwick.Engine.Scenes;
using Boltwick.Engine.Storage;
using Boltwick.Game.Core;
using Microsoft.Extensions.Time.Testing;

namespace Boltwick.Game.Tests;

/// <summary>
/// Device, Preferences and the scene are static, so these tests must not run beside others.
/// </summary>
[CollectionDefinition(nameof(LiveGame), DisableParallelization = true)]
public sealed class LiveGameCollection;

/// <summary>
/// The base of tests whose rules reach the live document, the configuration or the clock. Each starts with a new player,
/// offline, on a Wednesday morning two hours east of UTC. No frame runs.
/// </summary>
[Collection(nameof(LiveGame))]
public abstract class LiveGame : IDisposable
{
    protected static readonly DateTime Start = new(2025, 3, 5, 10, 0, 0, DateTimeKind.Utc);

    private readonly TimeProvider realClock = Device.Clock;
    private readonly List<string> errors = [];

    protected LiveGame()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East"));
        Device.Clock = Clock;
        Device.IsOnline = false;
        Preferences.DeleteAll();
        // Recording starts before the managers are added, so errors from their start-up count too.
        Log.Written += Record;
        new Stage().Invoke(() =>
        {
            Scene.Persistent.Add(new EventGlobalManager());
            Scene.Persistent.Add(new GameManager());
        });
    }

    /// <summary>
    /// Usable only once the constructor has added the GameManager.
    /// </summary>
    protected static GameData Data => GameManager.Instance.data;
    protected static UserPrivateData Private => Data.privateData;
    protected static UserGeneralData General => Data.generalData;
    protected static GameConfig Config => ConfigManager.Instance.gameCfg;

    protected FakeTimeProvider Clock { get; } = new(Start);
    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Device.Clock = realClock;
        Device.IsOnline = true;
        GC.SuppressFinalize(this);
        // Comes last because it may throw, and the static state must be restored by then.
        Assert.Empty(errors);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Warning) Warnings.Add(message);
        if (level == LogLevel.Error) errors.Add(message);
    }
}
