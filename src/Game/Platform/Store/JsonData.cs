namespace Boltwick.Game.Platform;

/// <summary>The signed part of a receipt, under the names that it has there.</summary>
public sealed record JsonData(
    string orderId, string packageName, string productId, int purchaseState, long purchaseTime, string purchaseToken);
