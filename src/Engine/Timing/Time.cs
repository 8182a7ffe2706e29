namespace Boltwick.Engine.Timing;

/// <summary>Frame time, in seconds. It stands still in the background; dates come from <see cref="Device"/>.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    private static double unsimulated;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)Elapsed;

    public static float UnscaledNow => (float)UnscaledElapsed;

    /// <summary>How far the frame is between the last fixed step and the next, for drawing bodies smoothly.</summary>
    public static float FixedBlend => (float)(unsimulated / FixedStep);

    internal static double Elapsed { get; private set; }
    internal static double UnscaledElapsed { get; private set; }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Frame, Elapsed, UnscaledElapsed, unsimulated) = (1, 0, 0, 0, 0, 0, 0);

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledElapsed += seconds;
        Elapsed += Delta;
        unsimulated += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (unsimulated < FixedStep) return false;
        unsimulated -= FixedStep;
        return true;
    }
}
