namespace Boltwick.Game.Economy;

/// <summary>In coins.</summary>
public sealed class PriceConfig
{
    [AtLeast(0)]
    public required int refillLivesPricePerLife;

    /// <summary>For playing on after the spare holes have filled up.</summary>
    [AtLeast(0)]
    public required int addScrewContinuePrice;

    [AtLeast(0)]
    public required int otherContinuePrice;

    /// <summary>Added to <see cref="addScrewContinuePrice"/> for each time that it was paid in the same level.</summary>
    [AtLeast(0)]
    public required int addScrewContinuePriceIncrement;
}
