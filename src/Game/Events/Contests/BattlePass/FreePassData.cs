/*
 * Keeps the free track's claims; CheckClaimable is inherited as true, so no purchase is needed.
 */
namespace Boltwick.Game.Events.Contests;

public sealed class FreePassData : PassDataBase;
