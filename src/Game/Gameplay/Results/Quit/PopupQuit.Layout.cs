/*
 * Lays out the quit question, with the mascot, the lost life and the text inside ConfirmQuit, so a
 * warning replaces them together.
 */
namespace Boltwick.Game.Gameplay;

partial class PopupQuit
{
    public PopupQuit() => Content =
        Dialog(Strings.Results.QuitTitle, onClose: DontQuit,
            confirmQuit = new ConfirmQuit(Column(
                Row(new Mascot(Mascot.Mood.Warning, 380), lostLife = PopupLose.LostLife(200)),
                Body(Strings.Results.QuitQuestion))),
            Row(Button(Quit, Tone.Red, Strings.Results.Quit, 378), Button(DontQuit, Tone.Green, Strings.Results.Stay, 378)));
}
