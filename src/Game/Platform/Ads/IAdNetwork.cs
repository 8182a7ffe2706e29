namespace Boltwick.Game.Platform;

/// <summary>Where the ads come from. Its tasks end on the main thread.</summary>
public interface IAdNetwork
{
    string Name { get; }

    /// <summary>The player's country as the network sees it.</summary>
    string CountryCode { get; }

    /// <summary>In pixels of the game's picture.</summary>
    float BannerHeight { get; }

    /// <summary>Raised for every impression that the network accounts for.</summary>
    Signal<AdImpression> Paid { get; }

    Task StartAsync(string key);

    /// <summary>Gives the reason when no ad came, else null.</summary>
    Task<string?> LoadAsync(AdsType type, string unitId);

    bool IsLoaded(AdsType type);

    /// <summary>Shows the loaded full-screen ad and ends when it has gone.</summary>
    Task<AdOutcome> ShowAsync(AdsType type, string placement);

    /// <summary>The banner lies along the bottom of the picture.</summary>
    void SetBannerVisible(bool visible);
}
