/*
 * Keeps a node's layout in step with the ad banner. Adapt measures the banner and applies the
 * shown or hidden state, both on enabling and when a banner has loaded. The show and hide signals
 * apply it directly, with the height last measured. Subclasses make the change, and onAdapted
 * follows it, so listeners find the new layout in place.
 */
namespace Boltwick.Game.Ui;

/// <summary>Makes room on its node for the ad banner, while one shows.</summary>
public abstract class BannerAdapterBase : VXComponent
{
    public readonly Signal onAdapted = new();

    /// <summary>In pixels, as last measured.</summary>
    protected float bannerHeight;

    protected override void OnEnable()
    {
        Adapt();
        Listen(AdManager.Instance.onShowBanner, OnShowBanner);
        Listen(AdManager.Instance.onHideBanner, OnHideBanner);
        Listen(Evm.OnBannerLoaded, Adapt);
    }

    protected abstract void OnShowBannerInternal();

    protected abstract void OnHideBannerInternal();

    private void Adapt()
    {
        bannerHeight = AdManager.Instance.GetBannerHeight();
        Log.Info($"MAX banner height: {bannerHeight}");
        if (AdManager.Instance.IsBannerEnable) OnShowBanner();
        else OnHideBanner();
    }

    private void OnShowBanner()
    {
        OnShowBannerInternal();
        onAdapted.Raise();
    }

    private void OnHideBanner()
    {
        OnHideBannerInternal();
        onAdapted.Raise();
    }
}
