using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Verbs;

/// <summary>
/// Renders every score as a player hears it (at its bus's volume, through the mixer, a loop twice round) to a WAV file, and
/// measures each, since nobody can listen to the game where it is built.
/// </summary>
internal sealed class SoundsVerb : IVerb
{
    /// <summary>The scores below this folder play on the music bus; the rest are effects.</summary>
    private const string MusicFolder = "music/";

    /// <summary>dBFS. Above it a converter or a cheap speaker may clip what the mixer kept within full scale.</summary>
    private const float HighestPeak = -1;

    public string Usage => "sounds DIR [--content DIR]";

    public bool Run(Arguments arguments)
    {
        var content = Path.GetFullPath(arguments.Option("--content") ?? Device.ContentFolder);
        var output = arguments.Word("The folder for the WAV files");
        arguments.Done();
        return Render(content, Directory.CreateDirectory(output).FullName, Console.Out, Console.Error);
    }

    /// <returns>False when a score cannot be played or peaks too high.</returns>
    internal static bool Render(string content, string output, TextWriter lines, TextWriter faults)
    {
        var config = JsonConvert.DeserializeObject<SoundConfig>(File.ReadAllText(Path.Combine(content, "config", "sound.json")))
            ?? throw new PlaytestException("config/sound.json is empty.");
        var scores = Path.Combine(content, "audio");
        var measures = new List<Measure>();
        var sound = true;
        foreach (var file in Directory.GetFiles(scores, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(scores, file), null).Replace(Path.DirectorySeparatorChar, '/');
            var mixer = Mixer.Offline(content);
            (mixer.Music.Volume, mixer.Effects.Volume) = (config.MusicVolume, config.SfxVolume);
            var bus = name.StartsWith(MusicFolder, StringComparison.Ordinal) ? mixer.Music : mixer.Effects;
            if (mixer.Solo(bus, new Sound(name)).Result is not { } frames)
            {
                faults.WriteLine($"{name} cannot be played.");
                sound = false;
                continue;
            }

            Wave.Write(Path.Combine(output, name.Replace('/', '-') + ".wav"), frames);
            var measure = Measure.Of(name, (float?)JObject.Parse(File.ReadAllText(file))["level"] ?? 0, frames);
            lines.WriteLine(JsonConvert.SerializeObject(measure));
            measures.Add(measure);
            if (measure.Peak > HighestPeak)
            {
                faults.WriteLine($"{name} peaks at {measure.Peak:0.0} dBFS, above {HighestPeak} dBFS.");
                sound = false;
            }
        }

        lines.WriteLine(Summary(measures, output));
        return sound && measures.Count > 0;
    }

    private static string Summary(List<Measure> measures, string folder)
    {
        if (measures.Count == 0) return $"0 sounds in {folder}";
        var loudest = measures.MaxBy(measure => measure.Peak)!;
        var effects = measures.Where(measure => !measure.Name.StartsWith(MusicFolder, StringComparison.Ordinal)).ToList();
        var music = measures.Except(effects).Select(measure => $"{measure.Name} {measure.Integrated:0.0}");
        return string.Create(CultureInfo.InvariantCulture,
            $"{measures.Count} sounds in {folder}; highest peak {loudest.Peak:0.0} dBFS ({loudest.Name}); "
            + $"music integrated: {string.Join(", ", music)} LUFS; effects momentary "
            + $"{effects.DefaultIfEmpty().Min(measure => measure?.Momentary):0.0} to {effects.DefaultIfEmpty().Max(measure => measure?.Momentary):0.0} LUFS");
    }

    /// <summary>One line of the verb's output. Loudness in LUFS, null for silence; the peak in dBFS.</summary>
    private sealed record Measure(
        [property: JsonProperty("name")] string Name,
        [property: JsonProperty("level")] float Level,
        [property: JsonProperty("peak")] float? Peak,
        [property: JsonProperty("momentary")] float? Momentary,
        [property: JsonProperty("integrated")] float? Integrated,
        [property: JsonProperty("seconds")] float Seconds)
    {
        public static Measure Of(string name, float level, float[] frames)
        {
            var (left, right) = (Channel(frames, 0), Channel(frames, 1));
            var (momentary, integrated) = Loudness.Measure(left, right);
            var peak = 20 * MathF.Log10(frames.Max(MathF.Abs));
            return new(name, level, Tenth(peak), Tenth(momentary), Tenth(integrated),
                MathF.Round((float)left.Length / Mixer.SampleRate, 2));
        }

        private static float? Tenth(float value) => float.IsFinite(value) ? MathF.Round(value, 1) : null;

        private static float[] Channel(float[] frames, int channel) =>
            [.. Enumerable.Range(0, frames.Length / Mixer.Channels).Select(frame => frames[frame * Mixer.Channels + channel])];
    }
}
