/*
 * Complete closes a purchase; Pending leaves it open for later delivery.
 */
namespace Boltwick.Game.Platform;

public enum PurchaseProcessingResult { Complete, Pending }
