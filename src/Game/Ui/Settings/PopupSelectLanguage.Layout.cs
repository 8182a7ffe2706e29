/*
 * Lists one button for each locale and gives Close to the closer, so that the panel goes after the
 * hide animation.
 */
namespace Boltwick.Game.Ui;

partial class PopupSelectLanguage
{
    public PopupSelectLanguage()
    {
        chooseLanguageButtons = [.. Localization.Locales.Select(locale => new ChooseLanguageButton(locale))];
        var dialog = Dialog(Strings.Settings.Language, onClose: CloseByAnim, Picture(Art.Icons.Globe, 220), Column(chooseLanguageButtons));
        animCloser = dialog.Closer(Close);
        Content = dialog;
    }
}
