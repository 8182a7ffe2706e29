/*
 * Shows the splash and loading screens and some general popups, mostly through one direct call.
 * Splash has an empty action and relies on FromFirstFrame, and the two settings entries differ
 * only in isIngame.
 */
namespace Boltwick.Playtest.Gallery;

internal sealed class UiPage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("Splash", _ => { }) { Options = new() { FromFirstFrame = true }, Seconds = 0.3f },
        new("Loading", _ => GameManager.Instance.LoadMain()) { Seconds = 0.9f },
        new("PopupSetting", _ => PopupSetting.Show(isIngame: false)),
        new("PopupSetting-playing", _ => PopupSetting.Show(isIngame: true)),
        new("PopupSelectLanguage", _ => PopupSelectLanguage.Show()),
        new("PopupNoInternet", _ => PopupNoInternet.Show()),
        new("PopupTutorial", _ => PopupTutorial.Show()),
        new("PopupNotification", _ => PopupNotification.Show(Strings.Ui.NotEnoughCoins)) { Seconds = 0.5f },
    ];
}
