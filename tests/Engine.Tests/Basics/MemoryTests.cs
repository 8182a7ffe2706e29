namespace Boltwick.Engine.Tests.Basics;

public sealed class MemoryTests : IDisposable
{
    private readonly bool ownedBefore = Device.OwnsProcess;

    [Theory]
    [InlineData(true, 1)]
    // Games that share a process share its heap: one that trimmed it would stop all the others for as long.
    [InlineData(false, 0)]
    public void TrimsTheNativeHeapOnlyInAProcessOfItsOwn(bool ownsProcess, int trims)
    {
        var trimmed = 0;
        Device.OwnsProcess = ownsProcess;
        Memory.TrimNative = () => trimmed++;

        Memory.Trim();

        Assert.Equal(trims, trimmed);
    }

    public void Dispose()
    {
        Memory.TrimNative = null;
        Device.OwnsProcess = ownedBefore;
    }
}
