namespace Boltwick.Game.Platform;

/// <summary>Something that was paid for.</summary>
/// <param name="Receipt">JSON whose "Payload" is the text of a second object, with the members "json" and "signature".</param>
public sealed record StorePurchase(string TransactionId, string ProductId, string Receipt);
