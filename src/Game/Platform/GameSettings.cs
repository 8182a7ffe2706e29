using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Platform;

/// <summary>What the game reads of <c>settings.json</c>. A class and not a record, so that printing one shows no key.</summary>
public sealed class GameSettings
{
    /// <summary>Shows the developer panel, which hands out coins.</summary>
    public bool DeveloperPanel { get; init; }

    public string AttributionKey { get; init; } = "";

    public string AdsKey { get; init; } = "";

    /// <summary>The store's public key, against which receipts are checked.</summary>
    public string StorePublicKey { get; init; } = "";

    public string RevenueEndpoint { get; init; } = "";

    /// <summary>Who says which country the player is in: an address relative to the server, or another service's.</summary>
    public string CountryService { get; init; } = Protocol.Country;

    public string FeedbackFormLink { get; init; } = "https://boltwick.example/feedback";

    public string SupportLink { get; init; } = "mailto:support@boltwick.example?subject=Boltwick";
}
