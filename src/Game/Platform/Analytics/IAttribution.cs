namespace Boltwick.Game.Platform;

/// <summary>The service that credits installs, and the money that they bring, to a campaign.</summary>
public interface IAttribution
{
    string DeviceId { get; }

    void Start(string developerKey, string appId);

    void LogAdRevenue(
        string network, string mediation, double revenue, string currency, params IEnumerable<(string Name, object Value)> details);
}
