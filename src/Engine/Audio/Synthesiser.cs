namespace Boltwick.Engine.Audio;

/// <summary>Turns a score into a recording. Every sound is brought to the same loudness, so a score only balances its tracks.</summary>
internal static class Synthesiser
{
    /// <summary>The momentary loudness, in LUFS, of a sound's loudest 400 ms at a level of 0.</summary>
    public const float StandardLoudness = -16;

    public const float Ceiling = 0.9f;

    private const int Rate = Mixer.SampleRate;
    private const int RoomWidth = 29;
    private const float Silence = 0.0003f;

    public static Recording Render(Score score)
    {
        var (left, right) = Perform(score);
        if (score.Room > 0)
        {
            Reverb.Apply(left, score.Room, stretch: 0);
            Reverb.Apply(right, score.Room, RoomWidth);
        }

        var loops = score.Loop > 0;
        if (loops)
        {
            var frames = (int)MathF.Round(score.Loop * 60 / score.Tempo * Rate);
            (left, right) = (Fold(left, frames), Fold(right, frames));
        }

        var wanted = MathF.Pow(10, (StandardLoudness + score.Level - Loudness.Measure(left, right, loops).Momentary) / 20);
        var gain = Math.Min(wanted, Ceiling / Math.Max(left.Max(Math.Abs), right.Max(Math.Abs)));
        var length = loops ? left.Length : 1 + Math.Max(LastHeard(left, gain), LastHeard(right, gain));
        var samples = new short[length * Mixer.Channels];
        for (var i = 0; i < length; i++)
        {
            samples[2 * i] = (short)(left[i] * gain * short.MaxValue);
            samples[2 * i + 1] = (short)(right[i] * gain * short.MaxValue);
        }
        return new Recording(samples, loops, score.Vary);
    }

    private static (float[] Left, float[] Right) Perform(Score score)
    {
        var takes = score.Tracks.SelectMany(track => Record(track, score.Tempo)).ToList();
        if (takes.Count == 0) throw new FormatException("The score has no notes.");

        var length = takes.Max(take => take.Start + take.Samples.Length) + (score.Room > 0 ? (int)(Reverb.TailSeconds * Rate) : 0);
        var (left, right) = (new float[length], new float[length]);
        foreach (var (track, start, samples) in takes)
        {
            var (toRight, toLeft) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
            (toLeft, toRight) = (toLeft * track.Gain, toRight * track.Gain);
            for (var i = 0; i < samples.Length; i++)
            {
                left[start + i] += samples[i] * toLeft;
                right[start + i] += samples[i] * toRight;
            }
        }
        return (left, right);
    }

    private static IEnumerable<(Track Track, int Start, float[] Samples)> Record(Track track, float tempo)
    {
        var instrument = Orchestra.Find(track.Instrument);
        var played = new Dictionary<Note, float[]>();
        foreach (var (start, note) in track.Perform(tempo))
        {
            if (!played.TryGetValue(note, out var samples)) played[note] = samples = instrument.Play(note);
            yield return (track, (int)(start * Rate), samples);
        }
    }

    /// <summary>Lays what rings past a loop's end over its start, which leaves no seam.</summary>
    private static float[] Fold(float[] channel, int frames)
    {
        var loop = new float[frames];
        for (var i = 0; i < channel.Length; i++) loop[i % frames] += channel[i];
        return loop;
    }

    private static int LastHeard(float[] channel, float gain) =>
        Array.FindLastIndex(channel, sample => Math.Abs(sample) * gain > Silence);
}
