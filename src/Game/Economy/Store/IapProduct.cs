namespace Boltwick.Game.Economy;

/// <summary>One thing that is sold for money. Its price is the store's to say.</summary>
public sealed class IapProduct
{
    public required IapProductName id;
    public required Phrase title;
    public required Artwork picture;
    public ProductType productType;

    /// <summary>Empty for what only unlocks something, and for an offer's step, which has its own list.</summary>
    public List<RewardConfig> rewards = [];

    /// <summary>The product's name in the store and in analytics.</summary>
    public string GetProductId() => $"{GameManager.Instance.gameSetting.packageName}.{id.ToString().ToLowerInvariant()}";
}
