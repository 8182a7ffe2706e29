using Boltwick.Engine.Audio;
using Boltwick.Engine.Basics;

namespace Boltwick.Engine.Tests.Audio;

/// <summary>Weighs the whole process's heap, so nothing else may run beside it.</summary>
[CollectionDefinition(nameof(SynthesisCostTests), DisableParallelization = true)]
[Collection(nameof(SynthesisCostTests))]
public class SynthesisCostTests
{
    /// <summary>With new buffers for every note, delay line and channel, the game's sounds allocated twelve times as much.</summary>
    private const long MostAllocatedForEachByteKept = 8;

    [Fact]
    public async Task SynthesisingEverySoundAllocatesLittleBeyondWhatItKeeps()
    {
        var mixer = new Mixer();
        var (heap, allocated) = (GC.GetTotalMemory(forceFullCollection: true), GC.GetTotalAllocatedBytes(precise: true));

        await mixer.Open(Device.ContentFolder);

        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        var kept = GC.GetTotalMemory(forceFullCollection: true) - heap;
        GC.KeepAlive(mixer);
        Assert.InRange(kept, 1_000_000, long.MaxValue);
        Assert.InRange(allocated, kept, kept * MostAllocatedForEachByteKept);
    }
}
