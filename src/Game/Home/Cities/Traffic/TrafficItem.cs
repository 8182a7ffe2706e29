namespace Boltwick.Game.Home;

/// <summary>A car's two pictures: heading down to the right and up to the left. Mirrored, they serve the other two ways.</summary>
public sealed record TrafficItem(Artwork Front, Artwork Back);
