namespace Boltwick.Game.Ui;

/// <summary>Lifts the bottom edge of a node that fills its parent above the banner.</summary>
public sealed class BannerPaddingAdapter : BannerAdapterBase
{
    private float paddingWithoutBanner;

    protected override void OnCreate() => paddingWithoutBanner = Node.Margin.Bottom;

    protected override void OnShowBannerInternal() => Utils.SetBottom(Node, paddingWithoutBanner + bannerHeight);

    protected override void OnHideBannerInternal() => Utils.SetBottom(Node, paddingWithoutBanner);
}
