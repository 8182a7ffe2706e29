/*
 * Lays out the purchase dialog and fills the popup's fields while the tree is composed, with one
 * button for coins and an offer for watching an ad.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

partial class PopupBuyBooster
{
    public PopupBuyBooster()
    {
        // The ad offer is built twice, in orange and in steel with a timer, as two separate nodes
        // that can be shown in turn. The title starts empty, and its label is kept as boosterName.
        var dialog = Dialog(default, onClose: CloseByAnims,
            (boosterIcon = Icon(size: 300)).Glowing().Holding(
                Row(Title(Strings.Boosters.Times), boosterAmount = Title()).Spaced(0).Pinned(Anchors.BottomRight, 20, 30)),
            boosterDescription = Body(),
            Button(Buy, Tone.Green, Row(Icon(Art.Icons.Coin, 84), boosterPrice = Price()), 560),
            buyBoosterAdsAvailable = AdOffer(buyBoosterAdsLabel = Text(TextStyles.Lettering), Tone.Orange).Node,
            buyBoosterAdsNotAvailable = Column(
                AdOffer(buyBoosterAdsNotAvailableLabel = Text(TextStyles.Lettering), Tone.Steel),
                buyBoosterAdsTimer = TimerChip()));
        boosterName = dialog.TitleLabel;
        animCloser = dialog.Closer(Close);
        Content = dialog.Holding(new MoneyTween().Docked(Anchors.TopLeft, 60, -40));
    }

    /// <summary>
    /// Both versions of the offer call BuyAds, so a press on the steel one arrives there too.
    /// </summary>
    private VXButton AdOffer(Label text, Tone tone) => Button(BuyAds, tone, Row(Icon(Art.Icons.Video, 84), text), 560);
}
