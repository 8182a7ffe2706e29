/*
 * Builds the popup's content: the app icon with an arrow, the pitch, and a button that runs
 * OpenStorePage, which does not itself close the popup.
 */
namespace Boltwick.Game.Services;

partial class PopupInAppUpdate
{
    public PopupInAppUpdate() => Content =
        Dialog(Strings.Services.UpdateTitle, onClose: Close,
            Picture(Art.Brand.AppIcon, size: 300)
                .Holding(Icon(Art.Icons.ArrowUp, 130).Pinned(Anchors.BottomRight, -10, 20).Bobbing())
                .Glowing(),
            Body(Strings.Services.UpdatePitch),
            Button(OpenStorePage, Tone.Green, Strings.Services.UpdateNow));
}
