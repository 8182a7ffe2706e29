namespace Boltwick.Game.Platform;

/// <summary>The player's consent to ads, as the law of their country asks for it. Each task gives its error, or null.</summary>
public interface IAdConsent
{
    bool CanRequestAds { get; }

    Task<string?> UpdateAsync();

    Task<string?> ShowFormIfRequiredAsync();
}
