/*
 * Lays out the win popup: prize, mechanic progress, rating and the two claim buttons. There is no
 * close handler, so the player leaves by claiming.
 */
namespace Boltwick.Game.Gameplay;

partial class PopupWin
{
    private const float ButtonWidth = 378;

    /// <summary>
    /// The wheel sits on the ad button and gets AdFactor, the same constant ClaimDoubled multiplies
    /// by, so the factor shown matches the one paid.
    /// </summary>
    public PopupWin() => Content =
        Dialog(Strings.Results.WellDone, onClose: null,
                prize = new WinPrize(),
                newMechanicProgress = new NewMechanicProgress(),
                levelRating = new LevelRating(),
                new Node().Sized(DialogWidth, 156).Holding(
                    claimButton = Button(() => Claim(showInter: true), Tone.Green,
                            Column(Text(TextStyles.Lettering, Strings.Ui.Claim), CoinAmount(claimRewardLabel = Lettering())).Spaced(-4),
                            ButtonWidth).Named(nameof(Claim)).Docked(Anchors.Left),
                    claimButtonAds = Button(ClaimAds, Tone.Orange,
                            Row(Icon(Art.Icons.Video, 84), CoinAmount(claimAdsRewardLabel = Number())), ButtonWidth).Docked(Anchors.Right)
                        .Holding(multiplierWheel = new MultiplierWheel(AdFactor).Pinned(Anchors.TopRight, -26, -4))))
            .Under(new Mascot(Mascot.Mood.Win))
            .Holding(winFx = new WinFx());

    /// <summary>
    /// The caller keeps the label it passes in, and so can change the amount later.
    /// </summary>
    private static Stack CoinAmount(Label amount) => Row(Icon(Art.Icons.Coin, 54), amount).Spaced(8);
}
