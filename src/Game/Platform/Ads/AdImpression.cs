namespace Boltwick.Game.Platform;

/// <param name="Revenue">In US dollars.</param>
public sealed record AdImpression(AdsType Type, string UnitId, string NetworkName, string Placement, double Revenue);
