using System.Text;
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
    [InlineData("""{"user":{"lastTimeLogOut":"0001-01-01T00:00:00"},"privateData":{"LastTimeStartChargingLives":"9999-12-31T23:59:59Z","InfiniteLivesUntil":"9999-12-31T23:59:59Z"}}""", null, GoodLevel)]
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

    private void WinALevel(int level, string? logged)
    {
        using var world = new World();
        var player = world.Join(new GameOptions { DataFolder = folder, Offline = true });
        var (won, warnings) = player.Play(game =>
        {
            var warnings = game.Warnings.ToList();
            var before = GameManager.Instance.data.generalData.Level;
            game.SettleAtHome();
            game.PlayLevel();
            game.Solve();
            game.Tap("PopupWin/Claim");
            game.Until(() => game.Scene == "Main");
            return ((before, GameManager.Instance.data.generalData.Level), warnings);
        });
        Assert.Equal((level, level + 1), won);
        if (logged != null) Assert.Contains(warnings, warning => warning.Contains(logged, StringComparison.Ordinal));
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
