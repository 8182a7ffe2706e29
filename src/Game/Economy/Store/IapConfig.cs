namespace Boltwick.Game.Economy;

/// <summary>The catalogue. It lists every product once, so no card lacks its product and no two share a store id.</summary>
public sealed class IapConfig : ICheckedConfig
{
    public required List<IapProduct> products;

    public IapProduct? GetProduct(IapProductName id) => products.FindLast(product => product.id == id);

    void ICheckedConfig.Check(ConfigCheck check)
    {
        var sold = Enum.GetValues<IapProductName>().Except([IapProductName.None, IapProductName.Total]);
        check.Expect(products.Select(product => product.id).Order().SequenceEqual(sold), nameof(products), "every product once");
    }
}
