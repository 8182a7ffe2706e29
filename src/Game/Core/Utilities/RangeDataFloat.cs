/*
 * Draws floats through Rng.Range from the inherited min and max.
 */
namespace Boltwick.Game.Core;

public sealed class RangeDataFloat : RangeData<float>
{
    public override float GetRandom() => Rng.Range(min, max);
}
