namespace Boltwick.Engine.Audio;

/// <summary>A group of sounds with one volume. The game plays on it while the audio device's thread reads from it.</summary>
public sealed class Bus
{
    /// <summary>A shower of coins would otherwise pile up into a roar.</summary>
    private const int MostOfOneSound = 5;

    private const float VolumeGlideSeconds = 0.05f;

    private readonly Func<Sound, Task<Recording?>?> load;
    private readonly List<Playback> playing = [];
    private readonly Lock gate = new();
    private float heardVolume;
    private Playback? latest;

    internal Bus(Func<Sound, Task<Recording?>?> load) => this.load = load;

    public float Volume { get; set; } = 1;

    /// <summary>
    /// The sound started last, until it is stopped or, with an audio device, has played to its end: on the music bus, which
    /// holds one loop at a time, the music. It is known without a device too, where nothing is heard.
    /// </summary>
    public Sound? Current => latest is { IsOver: false } playback ? playback.Sound : null;

    /// <summary>Starts a sound, which repeats until stopped if its score is a loop.</summary>
    public Playback Play(Sound sound, float fadeIn = 0)
    {
        var playback = latest = new Playback(sound, load(sound), fadeIn);
        if (!playback.IsPlaying) return playback;

        lock (gate)
        {
            var same = playing.FindAll(other => other.IsPlaying && other.Sound == sound);
            if (same.Count >= MostOfOneSound) same[0].Stop();
            if (playing.Count == 0) heardVolume = Volume;
            playing.Add(playback);
        }
        return playback;
    }

    public void StopAll(float fadeOut = Playback.ShortFade)
    {
        latest?.Stop(fadeOut);
        lock (gate) playing.ForEach(playback => playback.Stop(fadeOut));
    }

    internal void AddTo(Span<float> output)
    {
        lock (gate)
        {
            var reach = output.Length / (VolumeGlideSeconds * Mixer.SampleRate * Mixer.Channels);
            var before = heardVolume;
            heardVolume += Math.Clamp(Volume - before, -reach, reach);
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(output, before, heardVolume)) playing.RemoveAt(i);
            }
        }
    }
}
