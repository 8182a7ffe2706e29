/*
 * Builds the dialog with both pages inactive, for Init to enable one, and holds the avatar page's
 * quit warning over them.
 */
namespace Boltwick.Game.Social;

partial class PopupEditProfile
{
    public PopupEditProfile()
    {
        var dialog = Dialog(Strings.Profile.NameTitle, onClose: QuitEdit,
            editNamePanel = new ChangeNamePanel().Inactive(),
            editAvatarPanel = new ChangeAvatarPanel().Inactive());
        title = dialog.TitleLabel;
        Content = dialog.Holding(editAvatarPanel.QuitWarningPanel);
    }
}
