/*
 * Gives the free track a config type of its own, with levels and lookup inherited unchanged.
 */
namespace Boltwick.Game.Events.Contests;

public sealed class FreePassConfig : PassBaseConfig;
