/*
 * Opens the rating, update and ad popups by direct calls with no seeding; the thanks entry
 * continues on the popup that Show returns.
 */
namespace Boltwick.Playtest.Gallery;

internal sealed class ServicesPage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("PopupRate", _ => PopupRate.Show()),
        new("PopupRate-thanks", _ => PopupRate.Show().GoodRate()),
        new("PopupInAppUpdate", _ => PopupInAppUpdate.Show()),
        new("PopupInterAdsNotif", _ => PopupInterAdsNotif.Show(() => { })) { Seconds = 0.8f },
        new("StandInAd", _ => AdManager.Instance.ShowRewardedAds(AdPlacement.AddLife, null)),
    ];
}
