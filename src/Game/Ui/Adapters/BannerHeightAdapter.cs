/*
 * Sets its node to its first height, plus the banner's while one shows.
 */
namespace Boltwick.Game.Ui;

/// <summary>Grows its node by the banner's height.</summary>
public sealed class BannerHeightAdapter : BannerAdapterBase
{
    private float heightWithoutBanner;

    /// <summary>
    /// Both states are computed from this height, so repeated show signals do not add up.
    /// </summary>
    protected override void OnCreate() => heightWithoutBanner = Node.Height;

    protected override void OnShowBannerInternal() => Node.Height = heightWithoutBanner + bannerHeight;

    protected override void OnHideBannerInternal() => Node.Height = heightWithoutBanner;
}
