/*
 * Builds the bonus win dialog with no close handler, which leaves the Claim button as its way out.
 */
namespace Boltwick.Game.Gameplay;

partial class PopupBonusLevelWin
{
    public PopupBonusLevelWin() => Content =
        Dialog(Strings.Results.BonusWon, onClose: null, Tone.Purple, Tone.Orange,
                prize = new WinPrize(),
                Button(Claim, Tone.Green, Strings.Ui.Claim))
            .Under(new Mascot(Mascot.Mood.Win))
            .Holding(winFx = new WinFx());
}
