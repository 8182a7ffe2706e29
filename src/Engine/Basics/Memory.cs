namespace Boltwick.Engine.Basics;

/// <summary>
/// Gives back to the system what the game holds but no longer uses. A collection alone leaves the heap's emptied regions
/// committed, and the native heap keeps every page that it has freed, so a scene left behind stays in the working set.
/// </summary>
public static class Memory
{
    /// <summary>
    /// Set by the host: gives back the native heap's free pages and what the graphics driver keeps for images no longer
    /// shown. Called on the main thread.
    /// </summary>
    public static Action? TrimNative { get; set; }

    /// <summary>Stops the game for some milliseconds: only where that cannot be seen, as behind the loading view.</summary>
    public static void Trim()
    {
        // Games that share a process also share its heap, and this would stop them all.
        if (!Device.OwnsProcess) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNative?.Invoke();
    }
}
