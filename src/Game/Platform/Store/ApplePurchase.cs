/*
 * Reads a receipt's outer JSON; empty text or a bare "null" raises a JsonException, as malformed
 * JSON does.
 */
using Newtonsoft.Json;

namespace Boltwick.Game.Platform;

/// <summary>The outer object of a receipt.</summary>
public sealed record ApplePurchase(string Payload, string Store, string TransactionID)
{
    public static ApplePurchase FromJson(string json) =>
        JsonConvert.DeserializeObject<ApplePurchase>(json) ?? throw new JsonException("The receipt is empty.");
}
