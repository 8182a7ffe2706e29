namespace Boltwick.Game.Core;

/// <summary>
/// Waits in steps of a hundredth of a second. A <see cref="Wait"/> is a value, so none has to be kept for sharing.
/// </summary>
public static class Yielders
{
    public static Wait EndOffFrame => Wait.FrameEnd;

    public static Wait Get(float seconds) => Wait.Seconds((float)Math.Round((double)seconds, 2, MidpointRounding.ToEven));
}
