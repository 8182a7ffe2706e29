namespace Boltwick.Game.Platform;

/// <summary>The platform's shop, which takes the player's money. It answers through its listener, on the main thread.</summary>
public interface IStore
{
    /// <summary>May be asked again while no answer has come.</summary>
    void Initialize(IStoreListener listener, IReadOnlyDictionary<string, ProductType> catalogue);
}
