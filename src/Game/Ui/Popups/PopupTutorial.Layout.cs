/*
 * Builds the tip dialog, whose close control and button both run the inherited Close.
 */
namespace Boltwick.Game.Ui;

partial class PopupTutorial
{
    public PopupTutorial() => Content =
        Dialog(Strings.Ui.TipTitle, onClose: Close,
            new Mascot().Glowing(),
            Body(Strings.Ui.Tip),
            Button(Close, Tone.Green, Strings.Ui.GotIt));
}
