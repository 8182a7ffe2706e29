/*
 * Renders a small content folder of scores through SoundsVerb and checks the report, the faults
 * and the files written. Write lays out the folder first, because Render reads the configuration
 * and the scores from there. One broken score must make the result false without stopping the
 * others.
 */
using Boltwick.Playtest.Verbs;
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Tests.Hosts;

public sealed class SoundsVerbTests : IDisposable
{
    /// <summary>
    /// A fragment of a score, to be set between the braces of a larger JSON object.
    /// </summary>
    private const string Whistle = """ "tracks": [{ "instrument": "whistle", "step": 0.5, "notes": ["A4"] }] """;

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();

    public void Dispose() => content.Delete(recursive: true);

    [Fact]
    public void EachScoreIsWrittenAndMeasuredOnALineOfItsOwnAndABrokenOneFails()
    {
        Write("config/sound.json", """{ "musicVolume": 0.5, "sfxVolume": 1, "sfxList": [] }""");
        Write("audio/ui/beep.json", $$"""{ "level": -4, {{Whistle}} }""");
        Write("audio/music/drone.json", $$"""{ "loop": 0.5, {{Whistle}} }""");
        Write("audio/ui/kazoo.json", """{ "tracks": [{ "instrument": "kazoo", "notes": ["A4"] }] }""");
        var (lines, faults, output) = (new StringWriter(), new StringWriter(), content.CreateSubdirectory("out").FullName);

        var sound = SoundsVerb.Render(content.FullName, output, lines, faults);

        // The last line is the summary and not JSON, so it is left out before parsing.
        var measures = lines.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).SkipLast(1).Select(JObject.Parse).ToList();
        Assert.False(sound);
        Assert.Contains("ui/kazoo cannot be played", faults.ToString(), StringComparison.Ordinal);
        // The drone comes first although it was written second, and the broken kazoo has no line.
        Assert.Equal(["music/drone", "ui/beep"], measures.Select(measure => (string?)measure["name"]));
        Assert.All(measures, measure => Assert.Equal(
            ["name", "level", "peak", "momentary", "integrated", "seconds"], measure.Properties().Select(field => field.Name)));
        // The beep's level of -4 comes back as given, and the drone's loop of 0.5 s played twice
        // lasts 1 s.
        Assert.Equal((-4f, 1f), ((float)measures[1]["level"]!, (float)measures[0]["seconds"]!));

        // Twice round the half-second loop, 16 bits for each ear, after the header.
        Assert.Equal(44 + 44100 * 2 * 2, new FileInfo(Path.Combine(output, "music-drone.wav")).Length);
        Assert.StartsWith("2 sounds in", lines.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1], StringComparison.Ordinal);
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(content.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
