/*
 * A mutable pair of whole numbers, compared by value.
 */
namespace Boltwick.Game.Core;

public record struct Int2(int x, int y);
