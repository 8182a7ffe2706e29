using Boltwick.Engine.Audio;
using Boltwick.Engine.Basics;

namespace Boltwick.Engine.Tests.Audio;

/// <summary>Weighs the whole process's heap, so nothing else may run beside it.</summary>
[CollectionDefinition(nameof(SynthesisCostTests), DisableParallelization = true)]
[Collection(nameof(SynthesisCostTests))]
public class SynthesisCostTests
{
    /// <summary>
    /// With new buffers for every note, delay line and channel, the game's sounds allocated twelve times as much; with the
    /// scratch in the managed heap, four times.
    /// </summary>
    private const long MostAllocatedForEachByteKept = 2;

    /// <summary>
    /// As a share of the recordings' samples: the mixer's table of them, and what the rest of the process grows or lets go
    /// meanwhile. The scratch, were it held after the last score, would add nearly three times the samples.
    /// </summary>
    private const double Slack = 0.1;

    [Fact]
    public async Task SynthesisingEverySoundAllocatesLittleBeyondWhatItKeepsAndKeepsOnlyTheRecordings()
    {
        var mixer = new Mixer();
        var (heap, allocated) = (GC.GetTotalMemory(forceFullCollection: true), GC.GetTotalAllocatedBytes(precise: true));

        await mixer.Open(Device.ContentFolder);
        // Let go at once, not when a collection finds it: tens of megabytes for the music alone.
        var scratchHeld = Scratch.HeldBytes;

        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        var kept = GC.GetTotalMemory(forceFullCollection: true) - heap;
        GC.KeepAlive(mixer);
        var samples = Directory.GetFiles(Path.Combine(Device.ContentFolder, "audio"), "*.json", SearchOption.AllDirectories)
            .Sum(file => Synthesiser.Render(Score.Parse(File.ReadAllText(file))).Samples.LongLength * sizeof(short));
        Assert.InRange(kept, (long)(samples * (1 - Slack)), (long)(samples * (1 + Slack)));
        Assert.InRange(allocated, kept, kept * MostAllocatedForEachByteKept);
        Assert.Equal(0, scratchHeld);
    }

    /// <summary>
    /// A scratch that only the rendering refers to may be finalised while the rendering still reads the channels in it, where
    /// optimised code no longer counts the scratch as in use: the recording then comes from freed memory.
    /// </summary>
    [Fact]
    public void AScratchOnlyTheRenderingHoldsLastsUntilTheRecordingIsMade()
    {
        var score = Score.Parse("""{ "loop": 2, "room": 0.5, "tracks": [{ "instrument": "harp", "notes": ["C4 E4 G4 C5"] }] }""");
        var expected = Synthesiser.Render(score).Samples;

        using var done = new CancellationTokenSource();
        var collector = new Thread(() =>
        {
            while (!done.IsCancellationRequested)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
        });
        collector.Start();
        var wrong = 0;
        for (var i = 0; i < 10; i++)
        {
            if (!Synthesiser.Render(score, new Scratch()).Samples.AsSpan().SequenceEqual(expected)) wrong++;
        }
        done.Cancel();
        collector.Join();
        Assert.Equal(0, wrong);
    }

    [Fact]
    public void AScratchGivesBackWhatItHeldAndHandsOutOnlySilence()
    {
        // Scratches that other tests dropped without disposing are freed now, not by their finalisers part way through.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var held = Scratch.HeldBytes;
        using (var scratch = new Scratch())
        {
            scratch.Left(1000).Fill(1);
            Assert.True(scratch.Left(500).IndexOfAnyExcept(0f) < 0);
            scratch.Left(2000).Fill(1);
            Assert.True(scratch.Left(5000).IndexOfAnyExcept(0f) < 0);
            Assert.InRange(Scratch.HeldBytes - held, 5000 * sizeof(float), 7000 * sizeof(float));
        }
        Assert.Equal(held, Scratch.HeldBytes);
    }
}
