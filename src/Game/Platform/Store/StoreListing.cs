namespace Boltwick.Game.Platform;

/// <summary>What the <see cref="StandInStore"/> sells. A real store keeps this on its own side.</summary>
public sealed class StoreListing
{
    public required string currency;

    /// <summary>By the last part of the product id.</summary>
    public required SerializedDictionary<string, Item> items;

    public Item? Find(string productId) => items.GetValueOrDefault(productId[(productId.LastIndexOf('.') + 1)..]);

    public sealed class Item
    {
        public required Phrase title;

        [AtLeast(1)]
        public required int cents;
    }
}
