/*
 * Lays out the replay question and makes the closer that CloseByAnim plays.
 */
namespace Boltwick.Game.Gameplay;

partial class PopupReplayConfirm
{
    public PopupReplayConfirm()
    {
        var dialog = Dialog(Strings.Results.ReplayTitle, onClose: CloseByAnim,
            confirmQuit = new ConfirmQuit(Column(
                Row(new Mascot(Mascot.Mood.Warning, 380), lostLife = PopupLose.LostLife(200)),
                Body(Strings.Results.ReplayQuestion))),
            Button(Replay, Tone.Green, Row(Icon(Art.Icons.Replay), Text(TextStyles.Button, Strings.Results.Restart)), 560));
        // The closer needs the finished dialog. CloseByAnim, wired above, reads the field only
        // when pressed, so setting it afterwards is enough.
        animCloser = dialog.Closer(Close);
        Content = dialog;
    }
}
