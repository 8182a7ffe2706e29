using Boltwick.Engine.Audio;

namespace Boltwick.Engine.Tests.Audio;

public class LoudnessTests
{
    private const int Rate = Mixer.SampleRate;

    /// <summary>The standard's calibration, and its weighting read at a bass note, a low one and a high one.</summary>
    [Theory]
    [InlineData(997, true, -20.0)]
    [InlineData(997, false, -23.0)]
    [InlineData(50, true, -24.6)]
    [InlineData(100, true, -21.8)]
    [InlineData(10000, true, -16.6)]
    public void ASteadySineReadsAsTheStandardSays(float hertz, bool bothEars, float lufs)
    {
        var tone = Sine(hertz, -20, seconds: 3);

        var (momentary, integrated) = Loudness.Measure(tone, bothEars ? tone : new float[tone.Length]);

        Assert.Equal(lufs, momentary, 0.05f);
        Assert.Equal(lufs, integrated, 0.05f);
    }

    [Fact]
    public void TheIntegratedLoudnessLeavesOutSilenceAndWhatIsFarQuieter()
    {
        float[] tone = [.. Sine(997, -20, seconds: 4), .. new float[4 * Rate], .. Sine(997, -40, seconds: 4)];

        var (momentary, integrated) = Loudness.Measure(tone, tone);

        // Only the blocks across the tone's end hold it below -20; without the gates it would read about -24.8.
        Assert.Equal(-20, momentary, 0.05f);
        Assert.Equal(-20.2f, integrated, 0.05f);
    }

    [Fact]
    public void AClickIsHeardOverABlockWhileALoopRunsOnIntoItsStart()
    {
        // 250 whole turns, so that the tone goes on across the loop point.
        var quarter = Sine(1000, -20, seconds: 0.25f);

        var (click, _) = Loudness.Measure(quarter, quarter);
        var (loop, _) = Loudness.Measure(quarter, quarter, loops: true);

        Assert.Equal(-20 + 10 * MathF.Log10(0.25f / 0.4f), click, 0.1f);
        Assert.Equal(-20, loop, 0.05f);
    }

    [Fact]
    public void SilenceHasNoLoudness() =>
        Assert.Equal((Loudness.Silent, Loudness.Silent), Loudness.Measure(new float[Rate], new float[Rate]));

    private static float[] Sine(float hertz, float dbfs, float seconds)
    {
        var amplitude = MathF.Pow(10, dbfs / 20);
        return [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Rate))];
    }
}
