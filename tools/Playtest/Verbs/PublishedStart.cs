using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Boltwick.Desktop.Hosting;

namespace Boltwick.Playtest.Verbs;

/// <summary>
/// Times the start of a published game, the program that a player runs, as a new player each time: from the start of its
/// process to its first picture and to its first level under way, as the game itself writes them in its log.
/// </summary>
internal sealed partial class PublishedStart(string folder)
{
    public const int DefaultStarts = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(25);

    private readonly List<StartupTimes> starts = [];
    private readonly List<double> loads = [];
    private string window = "";

    public static PublishedStart Measure(string folder, int count)
    {
        var measure = new PublishedStart(folder);
        for (var i = 0; i < count; i++) measure.StartOnce();
        return measure;
    }

    public string Describe()
    {
        var culture = CultureInfo.InvariantCulture;
        var pictures = starts.Select(start => start.FirstPicture.TotalMilliseconds).Order().ToList();
        var playable = starts.Select(start => start.Playable.TotalMilliseconds).Order().ToList();
        var load = loads.Count > 0 ? string.Create(culture, $", load average {loads.Min():0.0} to {loads.Max():0.0}") : "";
        return string.Create(culture,
            $"published start, {starts.Count} times in a window of {window}{load}: first picture min {pictures[0]:0} ms, "
            + $"median {Median(pictures):0} ms; playable min {playable[0]:0} ms, median {Median(playable):0} ms");
    }

    private void StartOnce()
    {
        var home = Directory.CreateTempSubdirectory("boltwick-start-").FullName;
        var log = Path.Combine(DataFolder.Below(home), "log.txt");
        var start = new ProcessStartInfo(Program()) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = home;
        try
        {
            if (LoadAverage() is { } load) loads.Add(load);
            using var game = Process.Start(start)!;
            // Read, so that a full pipe never holds the game up.
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            starts.Add(AwaitStartup(game, log, output, errors));
            window = WindowSize().Match(File.ReadAllText(log)) is { Success: true } size ? size.Groups[1].Value : "unknown size";
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    private static StartupTimes AwaitStartup(Process game, string log, Task<string> output, Task<string> errors)
    {
        var patience = Stopwatch.StartNew();
        for (; ; Thread.Sleep(PollInterval))
        {
            if (Read(log) is { } times) return times;
            if (game.HasExited)
                throw new PlaytestException($"The published game closed before it could be played:\n{errors.Result}{output.Result}");
            if (patience.Elapsed > Patience) throw new PlaytestException("The published game could not be played in time.");
        }
    }

    private string Program()
    {
        var program = Path.Combine(folder, OperatingSystem.IsWindows() ? "Boltwick.Desktop.exe" : "Boltwick.Desktop");
        return File.Exists(program) ? program : throw new PlaytestException($"{folder} holds no published game.");
    }

    private static StartupTimes? Read(string log)
    {
        try
        {
            return File.Exists(log) ? StartupTimes.Find(File.ReadAllText(log)) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The machine's load over the last minute, where the system tells it: the figures mean little without it.</summary>
    private static double? LoadAverage()
    {
        const string file = "/proc/loadavg";
        return File.Exists(file) && double.TryParse(File.ReadAllText(file).Split(' ')[0], CultureInfo.InvariantCulture, out var load)
            ? load
            : null;
    }

    private static double Median(List<double> sorted) => sorted[sorted.Count / 2];

    [GeneratedRegex(@"The window is (\d+ x \d+)")]
    private static partial Regex WindowSize();
}
