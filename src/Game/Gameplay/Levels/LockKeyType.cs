/*
 * Matches key screws to locked ones through a screw's type entry.
 */
namespace Boltwick.Game.Gameplay;

public enum LockKeyType : byte
{
    Type1,
    Type2,
    Type3,
}
