using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Boltwick.Engine.Audio;

/// <summary>
/// Sums the music and the effects for the audio device. Until a host that has a device calls <see cref="Open"/>, nothing is
/// synthesised and every sound is over as soon as it starts.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this the sum is bent towards the ceiling instead of being cut off at it.</summary>
    private const float Knee = 0.7f;

    /// <summary>
    /// -1 dBFS, which the sum approaches but never reaches however many loud sounds meet, so that a converter or a cheap speaker
    /// does not clip it between the samples.
    /// </summary>
    private const float Ceiling = 0.8912509f;

    private readonly ConcurrentDictionary<string, Lazy<Task<Recording?>>> recordings = new();
    private string? folder;

    internal Mixer()
    {
        Music = new Bus(Load);
        Effects = new Bus(Load);
    }

    public static Mixer Main { get; } = new();

    public Bus Music { get; }

    public Bus Effects { get; }

    /// <summary>
    /// Synthesises every score in the background, one at a time and the short ones first; a sound that is played before its
    /// turn does not wait for it. The task need not be awaited. The scores share one scratch, which is let go at the end.
    /// </summary>
    public Task Open(string contentFolder)
    {
        var scores = folder = ScoresIn(contentFolder);
        return Task.Run(async () =>
        {
            var files = new DirectoryInfo(scores).GetFiles("*.json", SearchOption.AllDirectories);
            using var scratch = new Scratch();
            foreach (var score in files.OrderBy(score => score.Length)) await RecordingOf(score.FullName, scratch);
        });
    }

    /// <summary>A mixer for rendering sounds to files, with no device: it synthesises a score only when it is first played.</summary>
    public static Mixer Offline(string contentFolder) => new() { folder = ScoresIn(contentFolder) };

    /// <summary>
    /// What the device is given while the sound plays alone on one of this mixer's buses, at the bus's volume: to the sound's
    /// end, or twice round a loop. Waits for it to be synthesised; null when its score cannot be played.
    /// </summary>
    public async Task<float[]?> Solo(Bus bus, Sound sound)
    {
        if (Load(sound) is not { } loading || await loading is not { } recording) return null;

        // A playing that is detuned downwards lasts longer than the recording.
        var frames = recording.Loops ? 2 * recording.Frames : (int)Math.Ceiling(recording.Frames * Math.Pow(2, recording.Vary / 12));
        var output = new float[frames * Channels];
        var playback = bus.Play(sound);
        Read(output);
        playback.Stop(fadeOut: 0);
        Read(new float[Channels]);

        var heard = output.AsSpan().LastIndexOfAnyExcept(0f) + 1;
        return output[..(recording.Loops ? output.Length : (heard + Channels - 1) / Channels * Channels)];
    }

    /// <summary>Fills the buffer with the next frames, left then right. For the audio device's thread.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        Music.AddTo(output);
        Effects.AddTo(output);
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    private static string ScoresIn(string contentFolder) => Path.GetFullPath("audio", Path.GetFullPath(contentFolder));

    private Task<Recording?>? Load(Sound sound) =>
        folder == null ? null : RecordingOf(Path.GetFullPath(sound.Path + ".json", folder), scratch: null);

    /// <param name="scratch">Used by one rendering at a time: the caller awaits each before it asks for the next.</param>
    private Task<Recording?> RecordingOf(string file, Scratch? scratch) =>
        recordings.GetOrAdd(file, static (file, scratch) => new(() => Task.Run(() => Synthesise(file, scratch))), scratch).Value;

    private static Recording? Synthesise(string file, Scratch? scratch)
    {
        try
        {
            return Synthesiser.Render(Score.Parse(File.ReadAllText(file)), scratch);
        }
        catch (Exception fault) when (fault is IOException or JsonException or FormatException)
        {
            Log.Error($"{file} cannot be played: {fault.Message}");
            return null;
        }
    }
}
