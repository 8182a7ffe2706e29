/*
 * Builds the dialog that offers lives: the heart with the current count, the countdown, and the
 * buttons for a refill, an ad and the gifts. The figures stay blank until Init fills them. The
 * coin counter and the claim effect are created here too, but Init shows them only when there is
 * no home screen to provide its own.
 */
namespace Boltwick.Game.Economy;

partial class PopupMoreLife
{
    public PopupMoreLife()
    {
        // The heart is kept in a local because the claim effect below is built around it.
        var heart = Icon(Art.Icons.Heart, 280).Holding(currentLivesCountText = Text(TextStyles.Huge).Edged(Tone.Red).At(0, 10));
        var dialog = Dialog(Strings.Lives.MoreTitle, onClose: CloseByAnim,
            Layered(heart).Pulsing(1.04f).Glowing(1.5f),
            Row(Strong(Strings.Lives.NextLife), Space(8), timer = TimerChip()).Padded(36, 18).On(Well()),
            Column(
                Button(RefillLives, Tone.Green, Row(
                    Text(TextStyles.Button, Strings.Lives.Refill), Hearts(additionalLivesCountText = Lettering()),
                    Space(10), Icon(Art.Icons.Coin, 84), fillLivesCost = Price()), DialogWidth - 60),
                Button(RefillLivesAds, Tone.Orange, Row(
                    Icon(Art.Icons.Video, 84), Text(TextStyles.Button, Strings.Ui.Free),
                    Hearts(new Label("1", TextStyles.Lettering))), DialogWidth - 60),
                userFreeLiveButton = SmallButton(UseFreeLives, Tone.Blue,
                        Row(Icon(Art.Icons.Gift), Lettering(Strings.Lives.Gifts)), 640)
                    .Holding(freeLivesCount = new NoticeBadge())));
        // The lambda reads _onAddedLives when a pack calls it; the field is still unset while the
        // constructor runs.
        dialog.Decorated(lifePacks = new InPopupPacks(() => CloseAnd(_onAddedLives),
            (IapProductName.LiveAidPack, Tone.Pink), (IapProductName.LiveAidPackPremium, Tone.Orange)));
        animCloser = dialog.Closer(Close);
        Content = dialog.Holding(
            moneyContainer = new MoneyTween(opensShop: false).Pinned(Anchors.TopLeft, 200, -88),
            lifeClaimFx = new LifeClaimFx(heart));
    }

    private static Sprite Hearts(Label count) => Icon(Art.Icons.Heart, 92).Holding(count.At(0, 4));
}
