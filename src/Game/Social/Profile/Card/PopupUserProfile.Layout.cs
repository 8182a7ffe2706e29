/*
 * Builds the popup's dialog, in which the profile, the spinner and the error note share one fixed
 * area, because ShowOnly activates just one of them at a time.
 */
namespace Boltwick.Game.Social;

partial class PopupUserProfile
{
    public PopupUserProfile()
    {
        var dialog = Dialog(Strings.Profile.Title, onClose: CloseByAnim, Layered(
            infoGroup = Column(
                generalInfo = new ProfileGeneralInfo(),
                Heading(Strings.Profile.Achievements),
                achievements = new ProfileAchievement()).FadingIn(),
            loading = Spinner(150),
            error = EmptyNote(Art.Icons.NoWifi, Body(Strings.Profile.Unavailable))).Sized(DialogWidth, 1030));
        Content = dialog;
        animCloser = dialog.Closer(Close);
    }
}
