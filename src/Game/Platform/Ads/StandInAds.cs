/*
 * Plays the part of both ad network and consent service with panels from StandInAd. LoadAsync
 * records a unit id, IsLoaded checks it against the present conditions, and ShowAsync plays the ad
 * and reports an impression. Consent calls succeed at once.
 */
namespace Boltwick.Game.Platform;

/// <summary>Ads drawn by the game itself. They need no download and no consent, and they earn nothing.</summary>
public sealed class StandInAds : IAdNetwork, IAdConsent
{
    private readonly Dictionary<AdsType, string> unitIds = [];
    private Node? banner;
    private bool isShowing;

    public StandInAdMode Mode { get; set; }

    public string Name => "StandIn";

    public string CountryCode => "";

    public float BannerHeight => 64;

    public Signal<AdImpression> Paid { get; } = new();

    public bool CanRequestAds => true;

    /// <summary>
    /// Read afresh at each use, so going offline or changing Mode also affects ads loaded earlier.
    /// </summary>
    private bool HasFill => Device.IsOnline && Mode != StandInAdMode.None;

    public Task StartAsync(string key) => Task.CompletedTask;

    public async Task<string?> LoadAsync(AdsType type, string unitId)
    {
        // Recorded before the fill is known: after a load that gave "no fill", IsLoaded turns true
        // once there is fill again.
        unitIds[type] = unitId;
        await Tasks.NextFrame();
        return HasFill ? null : "no fill";
    }

    public bool IsLoaded(AdsType type) => HasFill && !isShowing && unitIds.ContainsKey(type);

    public async Task<AdOutcome> ShowAsync(AdsType type, string placement)
    {
        if (!IsLoaded(type)) return AdOutcome.Failed;

        // Makes IsLoaded false for every type, so a second ad cannot start over this one.
        isShowing = true;
        var outcome = await StandInAd.PlayAsync(type, abort: Mode == StandInAdMode.Abort);
        isShowing = false;
        // Raised for skipped ads too, and after isShowing is cleared, so a listener can already
        // show the next ad.
        Paid.Raise(new AdImpression(type, unitIds[type], Name, placement, Revenue: 0));
        return outcome;
    }

    public void SetBannerVisible(bool visible)
    {
        // Built at the first showing and then reused; hiding it before that does nothing.
        if (visible) banner ??= Scene.Persistent.Add(StandInAd.Banner(BannerHeight));
        banner?.Active = visible;
    }

    public Task<string?> UpdateAsync() => Task.FromResult<string?>(null);

    public Task<string?> ShowFormIfRequiredAsync() => Task.FromResult<string?>(null);
}
