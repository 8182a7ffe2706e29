/*
 * Types the gold track's levels; whether the track is open is kept in PaidPassData.
 */
namespace Boltwick.Game.Events.Contests;

public sealed class PaidPassConfig : PassBaseConfig;
