/*
 * Picks the world or the country ranking; AreaTabs casts the values to tab indexes, so their order
 * matters.
 */
namespace Boltwick.Game.Social;

public enum AreaRank
{
    Global,
    National,
}
