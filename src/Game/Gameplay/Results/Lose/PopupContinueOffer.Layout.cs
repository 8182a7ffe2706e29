/*
 * Lays out the continue offer and wires its buttons to the popup's methods. The three small
 * buttons share one row, and OnAppear decides which of them show, so Skip and Try Again take turns
 * in it. The dialog's own close runs GiveUp, which leads to the final loss and not straight home.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

partial class PopupContinueOffer
{
    private const float OfferWidth = 640;

    public PopupContinueOffer()
    {
        var offerInfo = Column((reasonIcon = Icon().Sized(340, 260)).Glowing(1.5f), description = Body());
        // The reason's picture and text are the plain question of ConfirmQuit, so a quit warning
        // replaces them and leaves the buttons in place.
        Content = Dialog(Strings.Results.KeepGoing, onClose: GiveUp,
                confirmQuit = new ConfirmQuit(offerInfo),
                Column(
                    Button(() => PlayOn(isAds: false), Tone.Green,
                        Row(Text(TextStyles.Button, Strings.Results.PlayOn), Icon(Art.Icons.Coin), playOnPrice = Price()),
                        OfferWidth).Named("PlayOn"),
                    playOnAds = AdButton(() => PlayOn(isAds: true), Strings.Results.PlayOn, OfferWidth).Named("PlayOnAds"),
                    Row(
                        tryAgainButton = SmallButton(TryAgain, Tone.Blue, Strings.Results.TryAgain, 310),
                        skipLevelButton = SmallButton(SkipBonusLevel, Tone.Blue, Strings.Results.Skip, 310),
                        homeButton = SmallButton(BackToMain, Tone.Blue, Strings.Results.Home, 310))))
            .Decorated(
                howToPlayButton = InfoButton(HowToPlay).Pinned(Anchors.TopLeft, 24, 40),
                failOffers = new InPopupPacks(onBought: () => playOnPrice.Bump(),
                    (IapProductName.FailOffer, Tone.Teal), (IapProductName.HardLevelFailOffer, Tone.Purple)))
            .Holding(new MoneyTween().Docked(Anchors.TopLeft, 60, -40));
    }
}
