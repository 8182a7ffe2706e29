/*
 * Hosts the shop on the home screen, restarting its viewing time at each activation so that
 * Deactivate reports that visit alone.
 */
using Boltwick.Game.Home;

namespace Boltwick.Game.Economy;

/// <summary>The shop as a page of the home screen.</summary>
public sealed class ShopTab : MainScreenTabContent
{
    private readonly Shop shop;

    public ShopTab() => Content = new Node().Holding(shop = new Shop(BarHeight));

    public override void Init() => shop.Init();

    public override void Activate() => shop.Init();

    public override void Deactivate() => TrackShopView();

    public void TrackShopView() => shop.TrackShopView();
}
