/*
 * Plays two small scores through the mixer without a sound device. They are written to a temporary
 * content folder, which the mixer opens before each test. The tests then pull the output
 * themselves through Listen and Peak, and every such read moves the sounds on, so the order of the
 * reads is part of what is tested.
 */
using Boltwick.Engine.Audio;

namespace Boltwick.Engine.Tests.Audio;

public sealed class MixerTests : IAsyncLifetime
{
    private static readonly Sound Beep = new("beep");
    private static readonly Sound Drone = new("drone");

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();
    private readonly Mixer mixer = new();

    public async Task InitializeAsync()
    {
        const string tracks = """ "tracks": [{ "instrument": "whistle", "step": 0.5, "notes": ["A4"] }] """;
        var folder = content.CreateSubdirectory("audio").FullName;
        await File.WriteAllTextAsync(Path.Combine(folder, "beep.json"), $$"""{ "level": 12, {{tracks}} }""");
        await File.WriteAllTextAsync(Path.Combine(folder, "drone.json"), $$"""{ "loop": 0.5, {{tracks}} }""");
        await mixer.Open(content.FullName);
    }

    public Task DisposeAsync()
    {
        content.Delete(recursive: true);
        return Task.CompletedTask;
    }

    [Fact]
    public void WithoutADeviceASoundIsOverAtOnce() => Assert.False(new Mixer().Effects.Play(Drone).IsPlaying);

    [Fact]
    public void AnEffectEndsByItselfAndALoopWhenItHasFadedOut()
    {
        var (beep, drone) = (mixer.Effects.Play(Beep), mixer.Music.Play(Drone));
        Listen(2.1f);
        Assert.Equal((false, true), (beep.IsPlaying, drone.IsPlaying));

        var full = Peak(0.05f);
        drone.Stop(fadeOut: 0.2f);
        Listen(0.1f);
        // This covers the second half of the 0.2 s fade, where the gain goes from about a half
        // down to nothing, so the peak lies near full / 2.
        Assert.InRange(Peak(0.1f), full * 0.4f, full * 0.55f);
        Assert.Equal(0, Peak(0.1f), 0.001f);
    }

    [Fact]
    public void EachBusHasItsOwnVolumeAndStopsOnlyItsOwnSounds()
    {
        mixer.Music.Play(Drone);
        // Half a second is one whole turn of the drone's loop, so both peaks cover the same sound
        // wherever in the loop they begin.
        var full = Peak(0.5f);

        mixer.Effects.Play(Drone);
        mixer.Effects.StopAll();
        mixer.Music.Volume = 0.5f;
        Listen(0.4f);

        Assert.Equal(full / 2, Peak(0.5f), 0.005f);
    }

    [Theory]
    [InlineData(0, 440)]
    [InlineData(3, 659)]
    [InlineData(9, 880)]
    public void StepRaisesThePitchUpToAnOctave(int step, int hertz)
    {
        mixer.Effects.Play(Beep).Step = step;

        var left = Listen(0.2f).Where((_, i) => i % Mixer.Channels == 0).ToArray();

        // Each cycle crosses zero upwards once: 440 Hz gives 88 crossings in 0.2 s. One crossing
        // is worth 5 Hz, so the range allows two either way.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is ( < 0, >= 0)) / 0.2f, hertz - 10, hertz + 10);
    }

    [Fact]
    public void APileOfSoundsIsThinnedAndStaysBelowOneDecibelUnderFullScale()
    {
        var beeps = Enumerable.Range(0, 30).Select(_ => mixer.Effects.Play(Beep)).ToList();

        Assert.InRange(20 * MathF.Log10(Peak(0.2f)), -1.1f, -1);
        Assert.Equal(beeps[^5..], beeps.Where(beep => beep.IsPlaying));
    }

    private float Peak(float seconds) => Listen(seconds).Max(Math.Abs);

    private float[] Listen(float seconds)
    {
        // Rounds down to whole frames before multiplying by the channels, so no read ends inside a
        // frame.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(samples);
        return samples;
    }
}
