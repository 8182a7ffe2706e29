namespace Boltwick.Playtest.Driving;

/// <summary>A game's options with what its world has settled.</summary>
public sealed record Placement(GameOptions Options, string DataFolder, DrivenClock Clock, WorldServer Server);
