/*
 * Builds the notice's content once, in the constructor: a glowing video icon, a ribbon and a note.
 */
namespace Boltwick.Game.Services;

partial class PopupInterAdsNotif
{
    public PopupInterAdsNotif() => Content =
        Overlay(
            Tile(Tone.Orange, 300, Icon(Art.Icons.Video, 210)).Glowing(2.2f),
            Space(20),
            Ribbon(Strings.Services.AdBreak, Tone.Orange),
            Lettering(Strings.Services.AdBreakNote));
}
