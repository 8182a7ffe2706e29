namespace Boltwick.Engine.Audio;

/// <summary>One playing of a sound. Keep it to stop a loop or to raise the pitch; it frees itself when it ends.</summary>
public sealed class Playback
{
    public const float ShortFade = 0.12f;

    /// <summary>In semitones: the major pentatonic scale, on which any run of steps is a tune.</summary>
    private static readonly int[] Scale = [0, 2, 4, 7, 9, 12];

    private readonly Task<Recording?>? source;
    private readonly float detune = Rng.Cosmetic.Between(-1, 1);
    private volatile bool isPlaying;
    private volatile bool isStopped;
    private volatile float fadePerFrame;
    private float gain;
    private double position;

    internal Playback(Sound sound, Task<Recording?>? source, float fadeIn)
    {
        Sound = sound;
        this.source = source;
        isPlaying = source != null;
        gain = fadeIn > 0 ? 0 : 1;
        fadePerFrame = PerFrame(fadeIn);
    }

    public Sound Sound { get; }

    /// <summary>False once it has ended or was told to stop, and always when there is no audio device.</summary>
    public bool IsPlaying => isPlaying;

    /// <summary>Told to stop, or heard to its end on a device.</summary>
    internal bool IsOver => isStopped || (source != null && !isPlaying);

    /// <summary>How many notes of a scale the pitch is raised by: from 0, as written, to 5, an octave up.</summary>
    public int Step { get; set; }

    public void Stop(float fadeOut = ShortFade)
    {
        fadePerFrame = -PerFrame(fadeOut);
        isPlaying = false;
        isStopped = true;
    }

    /// <summary>Mixes the next frames in, at a volume that glides across them. False when nothing more will come.</summary>
    internal bool AddTo(Span<float> output, float fromVolume, float toVolume)
    {
        if (source is { IsCompleted: false }) return isPlaying;
#pragma warning disable RS0030 // The task has finished, so this cannot block.
        if (source?.Result is not { } recording) return isPlaying = false;
#pragma warning restore RS0030

        var speed = Math.Pow(2, (Scale[Math.Clamp(Step, 0, Scale.Length - 1)] + detune * recording.Vary) / 12);
        for (var i = 0; i < output.Length; i += Mixer.Channels)
        {
            gain = Math.Min(1, gain + fadePerFrame);
            if (recording.Loops) position %= recording.Frames;
            if (gain <= 0 || position >= recording.Frames) return isPlaying = false;

            var volume = gain * float.Lerp(fromVolume, toVolume, (float)i / output.Length);
            output[i] += recording.Sample(position, 0) * volume;
            output[i + 1] += recording.Sample(position, 1) * volume;
            position += speed;
        }
        return true;
    }

    private static float PerFrame(float seconds) => 1 / Math.Max(1, seconds * Mixer.SampleRate);
}
