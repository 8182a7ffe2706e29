/*
 * Gives RandomWeightedPicker the share by which it draws an entry.
 */
namespace Boltwick.Game.Core;

public interface IWeighted
{
    float Weight { get; }
}
