/*
 * Builds the popup's dialog and, inside the same expression, assigns the preview and reward label
 * that OnAppear fills later. The closer is made from the finished dialog and is handed Close to
 * call.
 */
namespace Boltwick.Game.Gameplay;

partial class PopupBonusLevelStart
{
    public PopupBonusLevelStart()
    {
        var dialog = Dialog(Strings.Results.BonusLevel, onClose: CloseByAnim, Tone.Purple, Tone.Orange,
            Layered(preview = Icon(size: 500)).Sized(DialogWidth, 560).On(Card(Tone.Cyan)).Holding(Sparkles(520)),
            Row(Strong(Strings.Results.BonusPitch).Fitting(500), Icon(Art.Icons.Coin, 84), rewardText = Number()),
            Button(Play, Tone.Green, Strings.Ui.Play),
            SmallButton(Skip, Tone.Blue, Strings.Results.Skip, 340));
        animCloser = dialog.Closer(Close);
        Content = dialog;
    }
}
