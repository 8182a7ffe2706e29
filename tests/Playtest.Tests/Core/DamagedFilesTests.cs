using System.Net;
using System.Net.Sockets;
using System.Text;
using Boltwick.Tests.Support;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Tests.Core;

/// <summary>
/// Whatever the player's files hold, the game says so in its log, plays on, and writes over no good file. Each case starts
/// from the files of a player at level <see cref="GoodLevel"/>.
/// </summary>
public sealed class DamagedFilesTests(DamagedFilesTests.GoodFiles good) : IClassFixture<DamagedFilesTests.GoodFiles>, IDisposable
{
    private const int GoodLevel = 20;
    private const string Prefs = "prefs.json";

    /// <summary>How long a request waits for a server that never answers.</summary>
    // Long beside the slowest frame of a loaded machine, a scene's first one, so that a frame that waited stands out.
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private readonly string folder = Directory.CreateTempSubdirectory("boltwick-damage-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string> Saves => ["cut short", "garbled", "empty", "not a map"];

    /// <summary>The file of the preferences is damaged; the copy before it is good.</summary>
    [Theory]
    [MemberData(nameof(Saves))]
    public void ADamagedFileIsSetAsideAndTheOneBeforeItPlaysOn(string damage)
    {
        var bytes = damage switch
        {
            "cut short" => good.Prefs[..(good.Prefs.Length / 2)],
            "garbled" => [.. good.Prefs.Select((b, i) => i % 7 == 3 ? (byte)0xff : b)],
            "empty" => [],
            _ => "[1, 2]"u8.ToArray(),
        };
        File.WriteAllBytes(Path.Combine(folder, Prefs), bytes);
        File.WriteAllBytes(Path.Combine(folder, Prefs + ".bak"), good.Prefs);

        WinALevel(GoodLevel, $"{Prefs} cannot be read and was set aside as .damaged-1");

        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, Prefs + ".damaged-1")));
    }

    /// <summary>The file is good, but the save in it is not. Each edit is merged into the good save; none cuts it short.</summary>
    [Theory]
    [InlineData(null, "The save 'GameData' cannot be read", GoodLevel)]
    [InlineData("""{"generalData":null}""", "holds null for a whole part", GoodLevel)]
    [InlineData("""{"privateData":{"TaskDoneMap":null}}""", "UserPrivateData.TaskDoneMap was stored as null", GoodLevel)]
    [InlineData("""{"generalData":{"Level":1000000000}}""", "The save's level 1000000000 cannot be right", 50_000)]
    [InlineData("""{"privateData":{"Gold":-500,"BuildToken":-1}}""", "The save held -500 coins, which becomes 0.", GoodLevel)]
    [InlineData("""{"privateData":{"LastTimeStartChargingLives":"9999-12-31T23:59:59Z","InfiniteLivesUntil":"9999-12-31T23:59:59Z"}}""", "UserPrivateData.InfiniteLivesUntil was 9999-12-31 23:59, which cannot be right", GoodLevel)]
    [InlineData("""{"user":{"lastTimeLogOut":"0001-01-01T00:00:00"}}""", "UserData.lastTimeLogOut was 0001-01-01 00:00, which cannot be right", GoodLevel)]
    [InlineData("""{"privateData":{"BasketballContest":{"StartTime":"1970-01-01T00:00:00Z"}}}""", "BasketballContestData.StartTime was 1970-01-01 00:00", GoodLevel)]
    public void ADamagedSaveInAGoodFile(string? edit, string? logged, int level)
    {
        var prefs = JsonConvert.DeserializeObject<Dictionary<string, string>>(Encoding.UTF8.GetString(good.Prefs))!;
        var save = JObject.Parse(prefs[Database.dataKey]);
        if (edit != null) save.Merge(JObject.Parse(edit), new JsonMergeSettings { MergeNullValueHandling = MergeNullValueHandling.Merge });
        prefs[Database.LastGoodKey] = prefs[Database.dataKey];
        prefs[Database.dataKey] = edit == null ? prefs[Database.dataKey][..100] : save.ToString(Formatting.None);
        File.WriteAllText(Path.Combine(folder, Prefs), JsonConvert.SerializeObject(prefs));

        WinALevel(level, logged);
    }

    [Fact]
    public void AFullDiskSavesNothingAndHarmsNothing()
    {
        File.WriteAllBytes(Path.Combine(folder, Prefs), good.Prefs);
        // Every write of the save goes to the device that is always full.
        File.CreateSymbolicLink(Path.Combine(folder, Prefs + ".tmp"), "/dev/full");

        WinALevel(GoodLevel, "Progress cannot be saved to");

        Assert.Equal(good.Prefs, File.ReadAllBytes(Path.Combine(folder, Prefs)));
    }

    /// <summary>
    /// The disk refuses every write. The game keeps what the player won in memory, and tries again only at saves. Online, the
    /// account that it makes cannot be kept either, and the player plays on signed out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReadOnlyFolderSavesNothingAndHarmsNothing(bool online)
    {
        File.WriteAllBytes(Path.Combine(folder, Prefs), good.Prefs);
        // As an earlier run left it: the game takes the lock of a folder that it cannot write by only reading it.
        if (!online) File.WriteAllBytes(Path.Combine(folder, "lock"), []);
        var files = Directory.GetFiles(folder);

        var run = WinALevel(GoodLevel, "Progress cannot be saved to", online, readOnly: true, meanwhile: game =>
        {
            // Going to the background saves, and sets the reminders again.
            game.Background();
            game.Foreground();
        });

        // One line for each file, and a write at each save rather than at each frame.
        var refusals = run.Warnings.Where(warning => warning.EndsWith("is denied.", StringComparison.Ordinal)).ToList();
        Assert.Equal(refusals.Distinct(), refusals);
        if (online) Assert.Contains(refusals, refusal => refusal.StartsWith("The account cannot be kept in", StringComparison.Ordinal));
        Assert.InRange(run.Refused, 1, run.Frames / 20);
        Assert.Contains($"\"Level\":{GoodLevel + 1},", run.Kept, StringComparison.Ordinal);
        Assert.Equal(files, Directory.GetFiles(folder));
        Assert.Equal(good.Prefs, File.ReadAllBytes(Path.Combine(folder, Prefs)));
    }

    /// <summary>The folder becomes read-only before a level, and writable again after it: the next save holds the win.</summary>
    [Fact]
    public void WhatWasWonMeanwhileIsSavedOnceTheFolderCanBeWrittenAgain()
    {
        File.WriteAllBytes(Path.Combine(folder, Prefs), good.Prefs);

        WinALevel(
            GoodLevel,
            "Progress cannot be saved to",
            meanwhile: game => game.ReadOnlyFolder = true,
            afterwards: game =>
            {
                Assert.Equal(GoodLevel, SavedLevel());
                game.ReadOnlyFolder = false;
            });

        Assert.Equal(GoodLevel + 1, SavedLevel());
    }

    /// <summary>
    /// The built-in server keeps its data beside the save, in a file that the disk will not let it write. It says so once, and
    /// the game plays on as it does with a server that fails.
    /// </summary>
    [Fact]
    public void TheBuiltInServerOnAReadOnlyFileSaysSoOnceAndTheGamePlays()
    {
        using (var world = new World(serverFolder: folder))
        {
            var player = world.Join(new GameOptions { Level = GoodLevel, DataFolder = folder });
            player.Play(game => game.SettleAtHome());
            player.Quit();
        }
        var database = Path.Combine(folder, "server.db");
        var kept = File.ReadAllBytes(database);

        using (ReadOnlyFile.Of(database))
        {
            var run = WinALevel(
                GoodLevel, "The server cannot keep changes: its disk refuses them.", online: true, builtInServer: true);

            var told = Assert.Single(run.ServerWarnings);
            Assert.StartsWith($"The server cannot write its data in {database}, so it keeps no change until it can:", told);
        }
        Assert.Equal(kept, File.ReadAllBytes(database));
    }

    [Theory]
    [InlineData("""{ "server": "https://friends.example", """, "settings.json is ignored: line")]
    [InlineData("""{ "server": 7, "softwareDrawing": "often" }""", "settings.json is ignored: line")]
    [InlineData("""{ "server": "ftp://friends.example" }""", "settings.json is ignored: an address must begin with")]
    [InlineData("""{ "timeoutSeconds": 0 }""", "settings.json is ignored: timeoutSeconds must be from 0.001 to 600.")]
    [InlineData("""{ "timeoutSeconds": NaN }""", "settings.json is ignored: timeoutSeconds must be from 0.001 to 600.")]
    [InlineData("""{ "timeoutSeconds": 1e-300 }""", "settings.json is ignored: timeoutSeconds must be from 0.001 to 600.")]
    [InlineData("""{ "server": "https://127.0.0.1:9" }""", "Can't get country code due to network error")]
    public void ABadSettingsFileIsLoggedAndLeftAsItIs(string settings, string logged)
    {
        File.WriteAllBytes(Path.Combine(folder, Prefs), good.Prefs);
        File.WriteAllText(Path.Combine(folder, "settings.json"), settings);

        WinALevel(GoodLevel, logged, online: true);

        Assert.Equal(settings, File.ReadAllText(Path.Combine(folder, "settings.json")));
    }

    [Fact]
    public void AServerThatVanishesMidGameLeavesTheGamePlaying()
    {
        File.WriteAllBytes(Path.Combine(folder, Prefs), good.Prefs);

        WinALevel(GoodLevel, "The server did not answer", online: true, meanwhile: game => game.Server.Stop());
    }

    [Fact]
    public void AServerThatFailsLeavesTheGamePlaying()
    {
        File.WriteAllBytes(Path.Combine(folder, Prefs), good.Prefs);
        using var server = new BrokenServer(hangs: false);
        File.WriteAllText(Path.Combine(folder, "settings.json"), $$"""{ "server": "{{server.Address}}", "allowPlainHttp": true }""");

        var run = WinALevel(GoodLevel, "The remote settings were not fetched, so the defaults hold: HTTP 500", online: true);

        // Each homecoming asks for the guilds to join again; a failure that stays is told of once.
        Assert.Single(run.Warnings, warning => warning.StartsWith("Get list guild failed", StringComparison.Ordinal));
    }

    private int SavedLevel()
    {
        var prefs = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(Path.Combine(folder, Prefs)))!;
        return JObject.Parse(prefs[Database.dataKey])["generalData"]!.Value<int>("Level");
    }

    /// <returns>What the game warned of, the writes that the disk refused, the frames that ran and the save in memory.</returns>
    private Run WinALevel(
        int level,
        string? logged,
        bool online = false,
        bool readOnly = false,
        bool builtInServer = false,
        Action<GameDriver>? meanwhile = null,
        Action<GameDriver>? afterwards = null)
    {
        // As on the desktop, the built-in server keeps its data in the player's folder.
        using var world = builtInServer ? new World(serverFolder: folder) : new World();
        var player = world.Join(new GameOptions { DataFolder = folder, Offline = !online, ReadOnlyFolder = readOnly });
        var (before, after, run) = player.Play(game =>
        {
            var before = GameManager.Instance.data.generalData.Level;
            game.SettleAtHome();
            meanwhile?.Invoke(game);
            game.PlayLevel();
            game.Solve();
            game.Tap("PopupWin/Claim");
            game.Until(() => game.Scene == "Main");
            game.SettleAtHome();
            afterwards?.Invoke(game);
            var run = new Run(
                [.. game.Warnings],
                [.. game.Server.Warnings],
                game.RefusedWrites,
                game.Frames,
                game.LongestStep,
                Preferences.GetString(Database.dataKey));
            return (before, GameManager.Instance.data.generalData.Level, run);
        });
        Assert.Equal((level, level + 1), (before, after));
        // A folder that cannot be written has no log file either, and the lines go to the console.
        var log = readOnly ? string.Join('\n', run.Warnings) : File.ReadAllText(Path.Combine(folder, "log.txt"));
        if (logged != null) Assert.Contains(logged, log, StringComparison.Ordinal);
        return run;
    }

    public sealed record Run(
        List<string> Warnings, List<string> ServerWarnings, int Refused, long Frames, TimeSpan LongestStep, string Kept);

    /// <summary>A server that takes every request and never answers: each waits out the time that settings.json gives it.</summary>
    [Fact]
    public void AServerThatHangsLeavesTheGamePlaying()
    {
        File.WriteAllBytes(Path.Combine(folder, Prefs), good.Prefs);
        using var server = new BrokenServer(hangs: true);
        File.WriteAllText(
            Path.Combine(folder, "settings.json"),
            $$"""{ "server": "{{server.Address}}", "allowPlainHttp": true, "timeoutSeconds": {{Timeout.TotalSeconds}} }""");

        var logged = $"The remote settings were not fetched, so the defaults hold: The server did not answer in {Timeout.TotalSeconds} s.";
        var run = WinALevel(GoodLevel, logged, online: true);

        // A frame that waited for an answer would have lasted the whole time-out.
        Assert.InRange(run.LongestStep, TimeSpan.Zero, Timeout);
    }

    /// <summary>A server on loopback that answers every request with 500, or takes every request and never answers.</summary>
    private sealed class BrokenServer : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly List<TcpClient> held = [];
        // Whatever the test does, the server closes by itself.
        private readonly CancellationTokenSource lifetime = new(TimeSpan.FromSeconds(90));

        public BrokenServer(bool hangs)
        {
            listener.Start();
            lifetime.Token.Register(Close);
            Task.Run(async () =>
            {
                try
                {
                    while (true)
                    {
                        var client = await listener.AcceptTcpClientAsync(lifetime.Token);
                        lock (held) held.Add(client);
                        if (!hangs) _ = Answer(client);
                    }
                }
                catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
                {
                    // Closed.
                }
            });
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

        public void Dispose()
        {
            lifetime.Cancel();
            lifetime.Dispose();
        }

        private void Close()
        {
            listener.Stop();
            lock (held) held.ForEach(client => client.Dispose());
        }

        private static async Task Answer(TcpClient client)
        {
            var stream = client.GetStream();
            var buffer = new byte[8192];
            while (await stream.ReadAsync(buffer) > 0)
                await stream.WriteAsync("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\n\r\n"u8.ToArray());
        }
    }

    /// <summary>The files of a player at the good level, who has played a little.</summary>
    public sealed class GoodFiles
    {
        public GoodFiles()
        {
            using var world = new World();
            var player = world.Join(new GameOptions { Level = GoodLevel, Offline = true });
            player.Play(game => game.SettleAtHome());
            player.Quit();
            Prefs = File.ReadAllBytes(Path.Combine(player.DataFolder, DamagedFilesTests.Prefs));
        }

        public byte[] Prefs { get; }
    }
}
