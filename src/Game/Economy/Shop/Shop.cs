using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Economy;

/// <summary>The list of gifts and packs, on the home screen's last tab and in <see cref="PopupShop"/>.</summary>
public sealed partial class Shop : VXComponent
{
    private readonly ScrollView list;
    private readonly FreeCoin freeCoin;
    private readonly AdsCoin adsCoin;
    private readonly Node noAdsPacks, contractorPassPack;
    private float _showTime;

    public void Init()
    {
        freeCoin.Init();
        adsCoin.Init();
        UpdateNoAdsPacks();
        UpdateContractorPassPack();
        foreach (var pack in Node.FindAll<VXIapPack>()) pack.ShowPrice();
        _showTime = 0;
    }

    public void ScrollToTop() => list.Offset = 0;

    public void TrackShopView() => AnalyticManager.TrackShopView(_showTime);

    /// <summary>The gold pass is sold while the season pass is open to the player and its gold track is not.</summary>
    public void UpdateContractorPassPack() => contractorPassPack.Active =
        BattlePassData.CheckUnlock(out _) && !BattlePassData.Season.GoldPass.IsActivated;

    public void OpenBattlePassPopup() => PopupContractorPassActivate.Show();

    protected override void OnEnable()
    {
        Listen(Evm.OnPurchaseNoAds, UpdateNoAdsPacks);
        Listen(Evm.OnPurchaseContractorPass, UpdateContractorPassPack);
    }

    protected override void OnFrame() => _showTime += Time.Delta;

    private static void SayAdsAreGone() =>
        PopupNotification.Show(Strings.Shop.AdsRemoved, PopupNotification.NotificationColor.Green);

    private void UpdateNoAdsPacks() => noAdsPacks.Active = !Gm.data.privateData.PurchasedNoAds;
}
