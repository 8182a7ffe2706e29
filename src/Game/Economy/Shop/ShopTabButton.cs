using Boltwick.Game.Home;

namespace Boltwick.Game.Economy;

/// <summary>The dot on the shop's tab while the free coins are waiting.</summary>
public sealed class ShopTabButton(MainScreenTabButton button) : VXComponent, IHomeFeature
{
    public HomeFeature Feature => HomeFeature.ShopTab;

    public void Init() => button.Notice.Show(TimerUtils.Now >= Gm.data.privateData.NextCoinClaimFreeAvailable);

    protected override void OnEnable() => Listen(FreeCoin.OnClaimFreeCoin, () => button.Notice.Show(false));
}
