/*
 * Plays nothing and answers false to every pattern it is given.
 */
namespace Boltwick.Game.Platform;

public sealed class NoHaptics : IHaptics
{
    public bool Play(VxHapticTypes pattern) => false;
}
