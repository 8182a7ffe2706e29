/*
 * Lays out the picker as a vertically scrolling list of three columns, whose badges OnAppear adds.
 */
namespace Boltwick.Game.Social;

partial class PopupChooseGuildBadge
{
    public PopupChooseGuildBadge() => Content =
        Dialog(Strings.Profile.ChooseBadge, onClose: ClosePopupWithHaptic,
            list = new ScrollView(Axes.Y, badgesContainer = Tiles(3).Padded(28, 26)).Sized(DialogWidth, 1160).On(Well()));
}
