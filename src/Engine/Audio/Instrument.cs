namespace Boltwick.Engine.Audio;

/// <summary>A timbre: sine overtones that each die away at their own pace, and a band of noise around the pitch.</summary>
internal sealed record Instrument(params Instrument.Overtone[] Overtones)
{
    /// <summary>As a decay time: lasts for as long as the note does.</summary>
    public const float Held = float.PositiveInfinity;

    private const int Rate = Mixer.SampleRate;
    private const float Inaudible = 0.0005f;
    private const float HighestPitch = 12000;
    private const float VibratoHertz = 5.2f;
    private const float SnapSeconds = 0.018f;

    /// <summary>Seconds to full strength.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds from the note's end to silence.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>How far the pitch wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far above its pitch a note starts, as a share of it: the thump of a drum, or below zero a bubble.</summary>
    public float Snap { get; init; }

    public NoiseBand? Noise { get; init; }

    /// <summary>The samples that a note lasts, with what rings on past its end.</summary>
    public int Length(Note note) => (int)((note.Seconds + Release) * Rate);

    /// <param name="samples">Silent, and as long as <see cref="Length"/> says.</param>
    /// <param name="pitches">As long as the samples; what it holds is of no account.</param>
    public void Play(Note note, Span<float> samples, Span<float> pitches)
    {
        Pitches(note, pitches);
        var top = Math.Max(note.From, note.To);
        foreach (var overtone in Overtones)
        {
            if (overtone.Ratio * top < HighestPitch) overtone.Add(samples, pitches);
        }
        Noise?.Add(samples, pitches);

        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Smooth(i / (Attack * Rate)) * Smooth((samples.Length - 1 - i) / (Release * Rate));
    }

    /// <summary>The pitch at each sample, in radians a sample.</summary>
    private void Pitches(Note note, Span<float> pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            var time = (float)i / Rate;
            var hertz = note.From * MathF.Pow(note.To / note.From, Math.Min(1, time / note.Seconds));
            var bend = Snap * MathF.Exp(-time / SnapSeconds) + Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time);
            pitches[i] = MathF.Tau * hertz * (1 + bend) / Rate;
        }
    }

    private static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    private static float FadePerSample(float decay) => MathF.Exp(-1 / (decay * Rate));

    /// <param name="Decay">Seconds in which it falls to about a third.</param>
    public readonly record struct Overtone(float Ratio, float Gain, float Decay)
    {
        public void Add(Span<float> samples, ReadOnlySpan<float> pitches)
        {
            var (gain, fade, phase) = (Gain, FadePerSample(Decay), 0f);
            for (var i = 0; i < samples.Length && gain > Inaudible; i++, gain *= fade)
            {
                samples[i] += gain * MathF.Sin(phase);
                phase += pitches[i] * Ratio;
                if (phase > MathF.Tau) phase -= MathF.Tau;
            }
        }
    }

    /// <param name="Ratio">The middle of the band, as a multiple of the pitch.</param>
    /// <param name="Focus">About 1 for a rush of air, 10 for nearly a whistle.</param>
    public sealed record NoiseBand(float Ratio, float Gain, float Decay, float Focus)
    {
        public void Add(Span<float> samples, ReadOnlySpan<float> pitches)
        {
            // Seeded by the note, so that two notes of one length do not hiss alike and the sound stays the same at each playing.
            var random = new Random(samples.Length ^ BitConverter.SingleToInt32Bits(pitches[0]));
            var (gain, fade, band, low, soft) = (Gain, FadePerSample(Decay), 0f, 0f, 0f);
            for (var i = 0; i < samples.Length && gain > Inaudible; i++, gain *= fade)
            {
                // A state-variable filter, which stays stable while its pitch glides.
                var pitch = Math.Min(pitches[i] * Ratio, MathF.Tau * HighestPitch / Rate);
                var g = MathF.Tan(pitch / 2);
                var nextBand = (band + g * (random.Between(-1, 1) - low)) / (1 + g * (g + 1 / Focus));
                low += 2 * g * nextBand;
                band = 2 * nextBand - band;

                // A narrow or a low band holds little energy, so it is made up; the hiss above the band is taken off.
                soft += Math.Min(1, 2 * pitch) * (nextBand * MathF.Sqrt(2 / (pitch * Focus)) - soft);
                samples[i] += gain * soft;
            }
        }
    }
}
