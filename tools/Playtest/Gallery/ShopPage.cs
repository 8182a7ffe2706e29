/*
 * Shows the shop, the purchase sheets and the special offers. Shop entries open the popup or tab
 * and then scroll, claim or buy, while Offer and AtStreakStep prepare the start day or saved
 * streak step through the options, before the exhibit's action runs.
 */
using Boltwick.Engine.Controls;
using Boltwick.Game.Economy;
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Gallery;

internal sealed class ShopPage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("PopupShop", _ => PopupShop.Show()),
        new("PopupShop-bundles", game =>
        {
            PopupShop.Show();
            // If the popup or its scroll view is missing, the assignment is skipped and the
            // picture stays at the top.
            PopupShop.Instance?.Node.Find<ScrollView>()?.Offset = 1750;
        }),
        new("MainScreen-shop", game =>
        {
            // This entry sets no options of its own, so it settles the home screen itself before
            // changing tab.
            game.SettleAtHome();
            game.GoToTab(MainScreenTab.MainScreenTabType.Shop);
            game.Tap("FreeCoin/Claim");
        }),
        new("StoreSheet", _ => IAPManager.Instance.BuyProduct(IapProductName.CityBundle3)),
        new("PopupPurchaseSucceed", game =>
        {
            PopupShop.Show();
            game.Buy(IapProductName.CityBundle3);
        }),
        Offer("PopupStarterPack", OfferType.StarterPack),
        Offer("PopupStreakPack", OfferType.StreakPack),
        Offer("PopupLimitedTimeOffer", OfferType.LimitedTimeOffer),
        Offer("PopupBuy1Get2Pack", OfferType.Buy1Get2Pack, daysLater: 1),
        Offer("PopupSuperSalePack", OfferType.SuperSalePack, daysLater: 3),
        new("PopupStreakPack-later", _ => PopupStreakPack.Show()) { Options = AtStreakStep(4) },
        new("PopupStreakPack-finished", _ => PopupStreakPack.Show()) { Options = AtStreakStep(99) },
    ];

    private static Exhibit Offer(string name, OfferType offer, int daysLater = 0) => new(name, _ => OfferPopup.Show(offer))
    {
        // Settled first, or the home queue's own popups of that day would come over it.
        Options = new() { Level = 60, Now = DrivenClock.DefaultStart.AddDays(daysLater), AtHome = true },
    };

    /// <summary>
    /// Prepare writes the step into the saved offer data; the later entry uses 4 and the finished
    /// one 99.
    /// </summary>
    private static GameOptions AtStreakStep(int index) =>
        new() { Level = 60, Prepare = data => data.privateData.OfferData.CurrentStreakStepIndex = index };
}
