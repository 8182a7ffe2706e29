namespace Boltwick.Game.Platform;

public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable }
