namespace Boltwick.Game.Services;

/// <summary>One paid showing of an ad.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record ImpressionData(
    string AdFormat, string AdUnitIdentifier, string CountryCode, string NetworkName, string Placement, double Revenue);
