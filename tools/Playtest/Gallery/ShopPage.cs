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
            PopupShop.Instance?.Node.Find<ScrollView>()?.Offset = 1750;
        }),
        new("MainScreen-shop", game =>
        {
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
    ];
}
