/*
 * Picks between AutoRotate's plain turn, Z, and its flips, X and Y.
 */
namespace Boltwick.Game.Core;

public enum RotateAxis
{
    X,
    Y,
    Z,
}
