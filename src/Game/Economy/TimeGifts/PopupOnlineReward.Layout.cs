/*
 * Builds the online gift's dialog with two faces in one place, the claim buttons and the
 * countdown. ShowFace keeps one of them active, and the dialog can be closed without claiming.
 */
namespace Boltwick.Game.Economy;

partial class PopupOnlineReward
{
    public PopupOnlineReward() => Content =
        Dialog(Strings.Gifts.OnlineTitle, onClose: Close,
            heap = new CoinHeap(Art.Rewards.Coins3),
            Layered(
                claimableRoot = Column(Body(Strings.Gifts.OnlinePitch), CoinHeap.Buttons(Claim, ClaimAds, Multiplier)),
                notClaimableRoot = Column(
                    Body(Strings.Gifts.OnlineWait),
                    Row(Icon(Art.Icons.Clock, 96), timer = Text(TextStyles.Button with { TabularFigures = true }))
                        .Padded(44, 14).On(Chip(62)))).Tall(270));
}
