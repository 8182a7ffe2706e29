/*
 * Shows the shop in a modal, refreshing it and restarting its viewing time on each appearance,
 * then reports that time on closing.
 */
namespace Boltwick.Game.Economy;

/// <summary>The shop over whatever the player was short of coins for.</summary>
public sealed class PopupShop : UIPanel
{
    private readonly Shop shop;
    private Action? _onClose;

    public PopupShop() => Content = new Modal(shop = new Shop(onClose: Close)).Fading();

    public static PopupShop? Instance => Showing<PopupShop>();

    /// <summary>
    /// Replaces the callback on each call, null included, so one caller's callback is not left for
    /// the next.
    /// </summary>
    public static void Show(Action? onClose = null) => Open<PopupShop>(popup => popup._onClose = onClose);

    public override void OnAppear()
    {
        base.OnAppear();
        shop.Init();
        shop.ScrollToTop();
    }

    public override void Close()
    {
        base.Close();
        shop.TrackShopView();
        _onClose?.Invoke();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_shop");
    }
}
