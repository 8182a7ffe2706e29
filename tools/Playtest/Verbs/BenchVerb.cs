/*
 * Measures the game in one of three ways, chosen by the options. With --published it times the
 * starts of a published game, and with --sitting it runs that one sitting in this process and
 * prints its figures as JSON. Otherwise it starts itself once for each sitting, reads the figures
 * back from each child's output, and then adds the level memory and the worst frame time.
 */
using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json;

namespace Boltwick.Playtest.Verbs;

/// <summary>
/// Times the game in a real window. Each sitting is a process of its own, so that start-up is measured from a cold start
/// and nothing of one sitting lingers in the next. Given a published game, it times that game's start instead.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    private const string DefaultSize = "540x960";

    public string Usage =>
        $"bench [--size 540x960] [--frames 600] [--levels 100] [--sitting {string.Join('|', BenchSitting.All)}]"
        + " | bench --published DIR [--starts 5]";

    public bool Run(Arguments arguments)
    {
        if (arguments.Option("--published") is { } published)
        {
            var starts = arguments.Option<int>("--starts") ?? PublishedStart.DefaultStarts;
            arguments.Done();
            if (starts < 1) throw new PlaytestException("--starts must be 1 or more.");
            Console.WriteLine(PublishedStart.Measure(published, starts).Describe());
            return true;
        }
        var size = arguments.Option("--size") ?? DefaultSize;
        var frames = arguments.Option<int>("--frames") ?? BenchSitting.DefaultFrames;
        var levels = arguments.Option<int>("--levels") ?? LevelMemory.DefaultLevels;
        if (arguments.Option("--sitting") is { } sitting)
        {
            arguments.Done();
            // A mistyped name would otherwise time the home screen under that name.
            if (!BenchSitting.All.Contains(sitting))
                throw new PlaytestException($"--sitting must be one of {string.Join(", ", BenchSitting.All)}.");
            // The parent process reads the last line of this output, so nothing may be printed
            // after the JSON.
            Console.WriteLine(JsonConvert.SerializeObject(new BenchSitting(sitting, size, frames).Run()));
            return true;
        }
        arguments.Done();

        // ToList runs the sittings one after another before any result is printed. A failed one
        // yields null and the rest still run, but the bench then returns false.
        var figures = BenchSitting.All.Select(name => Sit(name, size, frames)).ToList();
        if (figures.Contains(null)) return false;
        foreach (var figure in figures) Console.WriteLine(figure!.Describe());
        var memory = LevelMemory.Measure(levels);
        Console.WriteLine(memory.Describe());
        var heaviest = figures.Max(figure => figure!.FrameP99);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"p99 of a frame at {size}: {heaviest:0.0} ms"));
        return true;
    }

    private static BenchFigures? Sit(string sitting, string size, int frames)
    {
        var self = typeof(BenchVerb).Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument. An executable of its own takes the words directly.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(self);
        foreach (var word in new[] { "bench", "--sitting", sitting, "--size", size, "--frames", $"{frames}" })
            start.ArgumentList.Add(word);

        using var process = Process.Start(start)!;
        // Both pipes must be drained at once: a child blocked on a full error pipe would never
        // close the output that the next line reads to its end.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Whatever the game printed before the figures is passed over.
        var line = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        if (process.ExitCode == 0 && line != null) return JsonConvert.DeserializeObject<BenchFigures>(line);
        Console.Error.WriteLine($"The {sitting} sitting failed:\n{errors.Result}{output}");
        return null;
    }
}
