/*
 * Builds the no-connection dialog, in which the close control and the Continue button lead to
 * separate handlers.
 */
namespace Boltwick.Game.Ui;

partial class PopupNoInternet
{
    public PopupNoInternet() => Content =
        Dialog(Strings.Ui.NoInternetTitle, onClose: Close,
            Picture(Art.Icons.NoWifi, size: 300).Glowing(),
            Body(Strings.Ui.NoInternet),
            Button(Continue, Tone.Green, Strings.Ui.Continue));
}
