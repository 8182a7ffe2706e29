using static SDL.SDL3;

namespace Boltwick.Desktop.Windowing;

/// <summary>Holds the loop to its frame rate by sleeping, whether or not the display does.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due;

    /// <returns>The seconds since the last frame.</returns>
    public float AwaitFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        if (now < due) SDL_DelayNS(due - now);
        // A late frame is not made up for with a burst of early ones.
        due = Math.Max(due, now) + Second / (ulong)framesPerSecond;

        now = SDL_GetTicksNS();
        var elapsed = now - lastFrame;
        lastFrame = now;
        return (float)elapsed / Second;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Resume() => lastFrame = SDL_GetTicksNS();
}
