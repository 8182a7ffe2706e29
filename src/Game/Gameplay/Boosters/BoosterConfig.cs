/*
 * Holds the configured facts of one booster: its wording, its icon, and the price and size of a
 * purchase.
 */
namespace Boltwick.Game.Gameplay;

public sealed class BoosterConfig
{
    public required BoosterType type;
    public required Phrase boosterNameLs;
    public required Artwork icon;

    /// <summary>Coins for <see cref="offerAmount"/> of them.</summary>
    [AtLeast(0)]
    public required int price;

    [AtLeast(1)]
    public required int offerAmount;

    public required Phrase descriptionLs;
}
