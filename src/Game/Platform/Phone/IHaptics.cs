namespace Boltwick.Game.Platform;

public interface IHaptics
{
    /// <summary>False when the device cannot play the pattern; it never falls back on a plain buzz.</summary>
    bool Play(VxHapticTypes pattern);
}
