/*
 * Holds two bounds and draws a new number from them at each call.
 */
namespace Boltwick.Game.Core;

public sealed record RandomValue(float min, float max)
{
    public float GetValue() => Rng.Range(min, max);
}
