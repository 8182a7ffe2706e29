using System.Runtime.InteropServices;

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

    /// <param name="scratch">Shared by a run of renderings; without it, this one allocates its own.</param>
    public static Recording Render(Score score, Scratch? scratch = null)
    {
        if (scratch == null)
        {
            using var own = new Scratch();
            return Render(score, own);
        }

        var performed = Gather(score, scratch.Takes) + (score.Room > 0 ? (int)(Reverb.TailSeconds * Rate) : 0);
        var loops = score.Loop > 0;
        var frames = loops ? (int)MathF.Round(score.Loop * 60 / score.Tempo * Rate) : performed;
        // A loop is folded where it was played, so its channels are at least one turn long, silent after the playing.
        Span<float> left = scratch.Left(Math.Max(performed, frames)), right = scratch.Right(left.Length);
        Span<float> playedLeft = left[..performed], playedRight = right[..performed];
        Perform(CollectionsMarshal.AsSpan(scratch.Takes), playedLeft, playedRight, scratch);
        if (score.Room > 0)
        {
            Reverb.Apply(playedLeft, score.Room, stretch: 0, scratch);
            Reverb.Apply(playedRight, score.Room, RoomWidth, scratch);
        }

        if (loops)
        {
            left = Fold(left, frames);
            right = Fold(right, frames);
        }

        var wanted = MathF.Pow(10, (StandardLoudness + score.Level - Loudness.Measure(left, right, loops).Momentary) / 20);
        var gain = Math.Min(wanted, Ceiling / Math.Max(Loudest(left), Loudest(right)));
        var length = loops ? left.Length : 1 + Math.Max(LastHeard(left, gain), LastHeard(right, gain));
        var samples = new short[length * Mixer.Channels];
        for (var i = 0; i < length; i++)
        {
            samples[2 * i] = (short)(left[i] * gain * short.MaxValue);
            samples[2 * i + 1] = (short)(right[i] * gain * short.MaxValue);
        }
        // The channels lie in the scratch's own memory, which its finaliser frees once nothing refers to the scratch, and the
        // caller need not hold on to it while this reads them.
        GC.KeepAlive(scratch);
        return new Recording(samples, loops, score.Vary);
    }

    /// <summary>Lists every note that the score plays, and returns the samples until the last has rung out.</summary>
    private static int Gather(Score score, List<Scratch.Take> takes)
    {
        takes.Clear();
        var length = 0;
        foreach (var track in score.Tracks)
        {
            var instrument = Orchestra.Find(track.Instrument);
            foreach (var (start, note) in track.Perform(score.Tempo))
            {
                var take = new Scratch.Take(track, instrument, (int)(start * Rate), note);
                takes.Add(take);
                length = Math.Max(length, take.Start + instrument.Length(note));
            }
        }
        if (takes.Count == 0) throw new FormatException("The score has no notes.");
        return length;
    }

    private static void Perform(ReadOnlySpan<Scratch.Take> takes, Span<float> left, Span<float> right, Scratch scratch)
    {
        while (!takes.IsEmpty)
        {
            var count = 1;
            while (count < takes.Length && ReferenceEquals(takes[count].Track, takes[0].Track)) count++;
            Record(takes[..count], left, right, scratch);
            takes = takes[count..];
        }
    }

    /// <summary>Plays each of one track's notes once, and lays it into the channels wherever the track plays it.</summary>
    private static void Record(ReadOnlySpan<Scratch.Take> takes, Span<float> left, Span<float> right, Scratch scratch)
    {
        var (track, instrument) = (takes[0].Track, takes[0].Instrument);
        var starts = scratch.NoteStarts;
        starts.Clear();
        var length = 0;
        foreach (var take in takes)
        {
            if (starts.TryAdd(take.Note, length)) length += instrument.Length(take.Note);
        }

        var notes = scratch.Notes(length);
        foreach (var (note, start) in starts)
        {
            var samples = notes.Slice(start, instrument.Length(note));
            instrument.Play(note, samples, scratch.Pitches(samples.Length));
        }

        var (toRight, toLeft) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        (toLeft, toRight) = (toLeft * track.Gain, toRight * track.Gain);
        foreach (var take in takes)
        {
            var samples = notes.Slice(starts[take.Note], instrument.Length(take.Note));
            for (var i = 0; i < samples.Length; i++)
            {
                left[take.Start + i] += samples[i] * toLeft;
                right[take.Start + i] += samples[i] * toRight;
            }
        }
    }

    /// <summary>Lays what rings past a loop's end over its start, which leaves no seam; returns the loop's one turn.</summary>
    private static Span<float> Fold(Span<float> channel, int frames)
    {
        for (var i = frames; i < channel.Length; i++) channel[i % frames] += channel[i];
        return channel[..frames];
    }

    private static float Loudest(ReadOnlySpan<float> channel)
    {
        var loudest = 0f;
        foreach (var sample in channel) loudest = Math.Max(loudest, Math.Abs(sample));
        return loudest;
    }

    private static int LastHeard(ReadOnlySpan<float> channel, float gain)
    {
        for (var i = channel.Length - 1; i >= 0; i--)
        {
            if (Math.Abs(channel[i]) * gain > Silence) return i;
        }
        return -1;
    }
}
