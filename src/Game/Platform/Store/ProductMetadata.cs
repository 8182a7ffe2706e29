namespace Boltwick.Game.Platform;

/// <summary>What a product costs in the player's currency.</summary>
public sealed record ProductMetadata(decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode);
