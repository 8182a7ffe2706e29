/*
 * Builds the offline gift's dialog without a close handler; its two buttons lead to Claim and
 * ClaimAds.
 */
namespace Boltwick.Game.Economy;

partial class PopupOfflineReward
{
    public PopupOfflineReward() => Content =
        Dialog(Strings.Gifts.OfflineTitle, onClose: null,
            heap = new CoinHeap(Art.Rewards.Coins5),
            Body(Strings.Gifts.OfflinePitch),
            CoinHeap.Buttons(Claim, ClaimAds, Multiplier));
}
