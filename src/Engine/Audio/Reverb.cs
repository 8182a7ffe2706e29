namespace Boltwick.Engine.Audio;

/// <summary>A small warm room: damped echoes in parallel, smeared by all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>How long the room needs to fall silent.</summary>
    public const float TailSeconds = 1.5f;

    private const float Feedback = 0.8f;
    private const float Damping = 0.4f;
    private const float Smear = 0.55f;

    // In samples. Primes, so that no two echoes keep falling together and ring.
    private static readonly int[] EchoDelays = [1087, 1231, 1373, 1511, 1669, 1823];
    private static readonly int[] SmearDelays = [563, 337, 211];

    /// <param name="stretch">Samples added to every delay; a different one for each ear gives the room its width.</param>
    public static void Apply(Span<float> channel, float amount, int stretch, Scratch scratch)
    {
        var wet = scratch.Wet(channel.Length);
        foreach (var delay in EchoDelays) AddEcho(channel, wet, scratch.Line(delay + stretch));
        foreach (var delay in SmearDelays) Diffuse(wet, scratch.Line(delay + stretch));
        var gain = amount / EchoDelays.Length;
        for (var i = 0; i < channel.Length; i++) channel[i] += wet[i] * gain;
    }

    private static void AddEcho(ReadOnlySpan<float> dry, Span<float> wet, Span<float> line)
    {
        var delay = line.Length;
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            var echo = line[i % delay];
            damped = echo + (damped - echo) * Damping;
            line[i % delay] = dry[i] + damped * Feedback;
            wet[i] += echo;
        }
    }

    private static void Diffuse(Span<float> wet, Span<float> line)
    {
        var delay = line.Length;
        for (var i = 0; i < wet.Length; i++)
        {
            var delayed = line[i % delay];
            var fed = line[i % delay] = wet[i] + delayed * Smear;
            wet[i] = delayed - fed * Smear;
        }
    }
}
