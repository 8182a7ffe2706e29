/*
 * Builds the popup's page once, in the constructor: three captioned pictures on tapping, filling
 * and losing, with Close handed to the page.
 */
namespace Boltwick.Game.Gameplay;

partial class PopupHowToPlay
{
    public PopupHowToPlay() => Content =
        InfoPage(Strings.Hud.HowToPlay, Close, Tone.Blue,
            (Picture(Art.Hud.Board, 300).Holding(Icon(Art.Icons.Hand, 100).At(104, -16)), Strings.Hud.HowToTap),
            (Picture(Art.Hud.Toolbox, 300), Strings.Hud.HowToFill),
            (Picture(Art.Hud.FullQueue, 300), Strings.Hud.HowToLose));
}
