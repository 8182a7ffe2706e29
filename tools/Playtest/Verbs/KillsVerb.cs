using System.Diagnostics;
using System.Globalization;

namespace Boltwick.Playtest.Verbs;

/// <summary>
/// Kills the game for real, again and again, on one data folder, and after each kill checks what a restart will find.
/// Most kills are aimed: at a save being written, at a purchase between payment and popup, at a building going up.
/// </summary>
internal sealed class KillsVerb : IVerb
{
    private const string RoundOption = "--round";

    /// <summary>Game time that passes between a kill and the restart.</summary>
    private static readonly TimeSpan Downtime = TimeSpan.FromMinutes(10);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    public string Usage => "kills [--runs N] [--seed S] [--data DIR]";

    public bool Run(Arguments arguments)
    {
        if (arguments.Option(RoundOption) is { } folder) return PlayRound(folder, arguments);

        var runs = arguments.Option<int>("--runs") ?? 20;
        var seed = arguments.Option<int>("--seed") ?? 1;
        var kept = arguments.Option("--data");
        arguments.Done();

        var scratch = kept == null ? Directory.CreateTempSubdirectory("boltwick-kills-").FullName : null;
        var data = Path.GetFullPath(kept ?? Path.Combine(scratch!, "data"));
        Directory.CreateDirectory(data);
        try
        {
            return new Killer(data, seed).Run(runs);
        }
        finally
        {
            if (scratch != null) Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The game that is killed. It plays until the end comes.</summary>
    private static bool PlayRound(string folder, Arguments arguments)
    {
        var options = arguments.GameOptions() with { DataFolder = folder, FailOnError = false, DailyRewardWaits = false };
        arguments.Done();
        var isNew = !File.Exists(Path.Combine(folder, PreferencesFile.Name))
            && !File.Exists(Path.Combine(folder, PreferencesFile.Name + ".bak"));
        if (isNew) options = KillRound.FirstStart(options);

        using var world = World.For(options);
        using var game = new GameDriver(world.Place(options));
        Console.Out.WriteLine(KillRound.Loaded());
        Console.Out.Flush();
        new KillRound(game, options.Seed).Play(Patience * 2);
        return true;
    }

    private const string StartUp = "at start-up", DuringSave = "during a save", DuringPurchase = "during a purchase",
        DuringBuild = "during a build";

    private const string EndedByItself = "the game ended by itself";

    private enum Aim { Anywhere, Save, Purchase, Build }

    private sealed class Killer(string folder, int seed)
    {
        private readonly Random random = new(seed);
        private readonly string dataFolder = folder;
        private readonly Dictionary<string, int> landed = [];
        private readonly List<string> faults = [];
        private DateTimeOffset now = DrivenClock.DefaultStart, latest;

        // Real seconds between a step's first and last word: a guess until one is seen, then the shortest seen, so that a kill
        // aimed at the step falls within it. The longest would be a first step's, slow while its code compiles, and a kill
        // timed by it would mostly land after a step had ended.
        private double? purchaseSpan, buildSpan;
        private const double FirstGuess = 0.3;

        public bool Run(int runs)
        {
            var start = SavedFolder.Read(dataFolder);
            var unstarted = 0;
            for (var run = 1; run <= runs; run++)
            {
                var aim = (Aim)random.Next(4);
                var round = new Round(this, aim, start, random.Next());
                var words = round.Play();
                var end = SavedFolder.Read(dataFolder);
                var tags = round.Landed(words, end).ToList();
                foreach (var tag in tags) landed[tag] = landed.GetValueOrDefault(tag) + 1;
                var where = tags.Count == 0 ? "in play" : string.Join(" and ", tags);
                var found = round.Faults.Concat(end.Faults(start)).ToList();
                if (words.Exists(word => word.StartsWith(KillRound.Clock + " ", StringComparison.Ordinal))) found.AddRange(end.Undelivered(start));
                Console.WriteLine($"{run,3}. aimed at {aim,-8} killed after {round.Seconds,5:0.000} s {where}: {end.Last}");
                foreach (var fault in found) Console.WriteLine($"     FAULT {fault}");
                faults.AddRange(found.Select(fault => $"kill {run}: {fault}"));
                start = end;
                // A game that cannot start would only fail the same way again.
                if (round.Faults.Any(fault => fault.StartsWith(EndedByItself, StringComparison.Ordinal)) && ++unstarted == 3) break;
                now = (latest > now ? latest : now) + Downtime;
            }
            var counts = string.Join(", ", new[] { DuringSave, DuringPurchase, DuringBuild, StartUp }.Select(tag => $"{landed.GetValueOrDefault(tag)} {tag}"));
            Console.WriteLine($"{runs} kills, {counts}; "
                + (faults.Count == 0 ? "no fault" : $"{faults.Count} faults"));
            return faults.Count == 0;
        }

        /// <summary>One start of the game, and its end by SIGKILL.</summary>
        private sealed class Round(Killer killer, Aim aimedAt, SavedFolder start, int seed)
        {
            private readonly List<string> words = [];
            private Aim aim = aimedAt;
            private readonly Stopwatch clock = new();
            private readonly Lock gate = new();
            private Process? game;
            private int marksToLet = 0;
            private bool isKilled;
            private DateTime? draftBefore;

            public List<string> Faults { get; } = [];

            public double Seconds { get; private set; }

            private string Draft => Path.Combine(killer.dataFolder, PreferencesFile.Name + ".tmp");

            public List<string> Play()
            {
                draftBefore = File.Exists(Draft) ? File.GetLastWriteTimeUtc(Draft) : null;
                marksToLet = killer.random.Next(aim == Aim.Save ? 6 : 3);
                var anywhere = TimeSpan.FromSeconds(0.1 + killer.random.NextDouble() * 6);
                // A purchase is aimed at now by its words and now by the store writing down a payment or a delivery.
                var byLedger = aim == Aim.Purchase && killer.random.Next(2) == 0;
                using var watcher = aim == Aim.Save ? KillOnWriting(Draft, milliseconds: 3)
                    : byLedger ? KillOnWriting(Path.Combine(killer.dataFolder, StoreLedger.FileName + ".tmp"), milliseconds: 8)
                    : null;
                if (byLedger) aim = Aim.Anywhere;

                game = Process.Start(StartInfo()) ?? throw new PlaytestException("The game could not be started.");
                clock.Start();
                game.OutputDataReceived += (_, line) => Heard(line.Data);
                game.ErrorDataReceived += (_, line) => Heard(line.Data is { } text ? $"stderr {text}" : null);
                game.BeginOutputReadLine();
                game.BeginErrorReadLine();

                // A killer that is stopped takes its game with it.
                EventHandler stop = (_, _) => Kill();
                AppDomain.CurrentDomain.ProcessExit += stop;
                var deadline = aim == Aim.Anywhere && !byLedger ? anywhere : Patience;
                if (!game.WaitForExit(deadline)) Kill();
                game.WaitForExit();
                AppDomain.CurrentDomain.ProcessExit -= stop;
                lock (gate)
                {
                    if (!isKilled) Faults.Add($"{EndedByItself} with {game.ExitCode}: {string.Join(" | ", words.Where(word => word.StartsWith("stderr", StringComparison.Ordinal)).Take(3))}");
                    return [.. words];
                }
            }

            /// <summary>What the kill cut short: a save, a purchase, a build, the start; or none of them.</summary>
            public IEnumerable<string> Landed(List<string> said, SavedFolder end)
            {
                if (!said.Any(word => word.StartsWith(KillRound.Up, StringComparison.Ordinal))) yield return StartUp;
                if (File.Exists(Draft) && File.GetLastWriteTimeUtc(Draft) != draftBefore) yield return DuringSave;
                // A payment that an earlier kill left open is no purchase of this run's.
                if (end.Ledger.Except(start.Ledger).Any(entry => !entry.IsComplete)
                    || Last(said, KillRound.Buying, KillRound.Bought) == KillRound.Buying)
                    yield return DuringPurchase;
                if (Last(said, KillRound.Building, KillRound.Built) == KillRound.Building) yield return DuringBuild;
            }

            private static string? Last(List<string> said, string opening, string closing) =>
                said.LastOrDefault(word => word == opening || word == closing);

            private ProcessStartInfo StartInfo()
            {
                var self = typeof(KillsVerb).Assembly.Location;
                var host = Environment.ProcessPath ?? "dotnet";
                var info = new ProcessStartInfo(host)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    UseShellExecute = false,
                };
                if (Path.GetFileNameWithoutExtension(host) == "dotnet") info.ArgumentList.Add(self);
                foreach (var argument in new[]
                {
                    "kills", RoundOption, killer.dataFolder, "--seed", seed.ToString(CultureInfo.InvariantCulture),
                    "--now", killer.now.ToString("O", CultureInfo.InvariantCulture),
                })
                    info.ArgumentList.Add(argument);
                return info;
            }

            /// <summary>Kills soon after the game begins to write that file.</summary>
            private FileSystemWatcher KillOnWriting(string path, int milliseconds)
            {
                var watcher = new FileSystemWatcher(killer.dataFolder, Path.GetFileName(path))
                {
                    NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
                };
                watcher.Created += (_, _) =>
                {
                    if (Interlocked.Decrement(ref marksToLet) >= 0) return;
                    // A write takes a few milliseconds, and the word of it comes late.
                    Spin(TimeSpan.FromMilliseconds(killer.random.NextDouble() * milliseconds));
                    Kill();
                };
                watcher.EnableRaisingEvents = true;
                return watcher;
            }

            private void Heard(string? line)
            {
                if (line == null) return;
                var at = clock.Elapsed.TotalSeconds;
                lock (gate) words.Add(line);
                if (line.StartsWith(KillRound.Up, StringComparison.Ordinal) && start.FaultInLoad(line) is { } fault)
                    lock (gate) Faults.Add(fault);
                if (line.StartsWith("error ", StringComparison.Ordinal)) lock (gate) Faults.Add(line);
                Learn(line, at);
                if (line.StartsWith(KillRound.Clock + " ", StringComparison.Ordinal))
                    killer.latest = DateTimeOffset.Parse(line[(KillRound.Clock.Length + 1)..], CultureInfo.InvariantCulture);

                var (opening, span) = aim switch
                {
                    Aim.Purchase => (KillRound.Buying, killer.purchaseSpan ?? FirstGuess),
                    Aim.Build => (KillRound.Building, killer.buildSpan ?? FirstGuess),
                    _ => ("", 0),
                };
                if (line != opening || marksToLet-- > 0) return;
                Spin(TimeSpan.FromSeconds(killer.random.NextDouble() * span));
                Kill();
            }

            private double? openedAt;

            private void Learn(string line, double at)
            {
                if (line is KillRound.Buying or KillRound.Building) openedAt = at;
                else if (openedAt is { } opened && line is KillRound.Bought or KillRound.Built)
                {
                    var span = at - opened;
                    if (line == KillRound.Bought) killer.purchaseSpan = Math.Min(killer.purchaseSpan ?? span, span);
                    else killer.buildSpan = Math.Min(killer.buildSpan ?? span, span);
                    openedAt = null;
                }
            }

            private void Kill()
            {
                lock (gate)
                {
                    if (isKilled || game is not { HasExited: false }) return;
                    // Process.Kill is SIGKILL: nothing of the game runs after it.
                    game.Kill();
                    isKilled = true;
                    Seconds = clock.Elapsed.TotalSeconds;
                }
            }

            private static void Spin(TimeSpan time)
            {
                var waited = Stopwatch.StartNew();
                while (waited.Elapsed < time) Thread.SpinWait(20);
            }
        }
    }
}
