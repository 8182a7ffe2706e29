/*
 * Shows a discount tag next to a struck-through price, which is worked out backwards from the
 * store's current price whenever ShowPrice runs.
 */
namespace Boltwick.Game.Economy;

/// <summary>A card's discount, beside the struck price that it is taken from.</summary>
public sealed class IapPackSale : VXComponent
{
    private readonly IapProductName id;
    private readonly float salePercentage;
    private readonly Label originalPrice;
    private readonly Node struck;

    /// <param name="salePercentage">Less than 100.</param>
    public IapPackSale(IapProductName id, float salePercentage, Label originalPrice)
    {
        (this.id, this.salePercentage, this.originalPrice) = (id, salePercentage, originalPrice);
        var saleLabel = Tag(Tone.Red).Turned(6);
        saleLabel.Find<Label>()?.Text = $"-{salePercentage}%";
        // The tag scales with the price's lettering: a price in the Small style gives 0.9.
        Content = Row(
            saleLabel.Zoomed(originalPrice.Style.Size / TextStyles.Small.Size * 0.9f),
            struck = Layered(originalPrice).Holding(new Solid(Tone.Red.Body, 3).Tall(6).FullWidth().Turned(8))).Spaced(14);
    }

    public void ShowPrice()
    {
        var metadata = IAPManager.Instance.GetProductMetadata(id);
        // Without store metadata the struck price is hidden, while the percentage tag stays.
        struck.Active = metadata != null;
        if (metadata == null) return;
        // The store's price is already reduced: 7.00 at 30% gives 7.00 / 70 * 100 = 10.00. At 100%
        // the decimal division would throw.
        var before = metadata.LocalizedPrice / (100 - (decimal)salePercentage) * 100;
        originalPrice.Text = Utils.ToPriceString(before, metadata.IsoCurrencyCode);
    }
}
