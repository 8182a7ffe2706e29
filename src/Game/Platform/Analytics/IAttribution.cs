namespace Boltwick.Game.Platform;

/// <summary>The service that credits installs, and the money that they bring, to a campaign.</summary>
public interface IAttribution
{
    string DeviceId { get; }

    void Start(string developerKey, string appId);

    /// <summary>Has the receipt checked, and counts the revenue if it is good. Nothing waits for the verdict.</summary>
    void ValidatePurchase(string publicKey, string signature, string purchaseData, string price, string currency);

    void LogAdRevenue(
        string network, string mediation, double revenue, string currency, params IEnumerable<(string Name, object Value)> details);
}
