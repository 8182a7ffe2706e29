/*
 * Consumable comes first, so a failed catalogue lookup defaults to it.
 */
namespace Boltwick.Game.Platform;

public enum ProductType { Consumable, NonConsumable, Subscription }
