/*
 * Builds the settings popup and fills the readonly fields that the rest of the class works with.
 * The home buttons and the quit button are both made here, once, and OnAppear chooses between them
 * at each showing.
 */
namespace Boltwick.Game.Ui;

partial class PopupSetting
{
    public PopupSetting()
    {
        var dialog = Dialog(Strings.Settings.Title, onClose: CloseByAnim,
            Column(
                Line(Art.Icons.Music, Strings.Settings.Music, musicToggler = new(SwitchMusic)),
                Line(Art.Icons.Sound, Strings.Settings.Sound, soundToggler = new(SwitchSound)),
                Line(Art.Icons.Haptic, Strings.Settings.Vibration, vibrationToggler = new(SwitchVibrate)),
                Line(Art.Icons.Bell, Strings.Settings.Notifications, notificationToggler = new(SwitchNotification)),
                Line(Art.Icons.Globe, Strings.Settings.Language,
                    SmallButton(ChangeLanguage, Tone.Blue, currentLocaleText = Text(TextStyles.Lettering)))).Spaced(14),
            homeButtons = Column(
                Button(SaveProgress, Tone.Green, Row(Icon(Art.Icons.Cloud, 96), Text(TextStyles.Button, Strings.Settings.SaveProgress)), DialogWidth),
                Row(SmallButton(Support_OnClick, Tone.Blue, Strings.Settings.Support, 380),
                    SmallButton(Credit_OnClick, Tone.Blue, Strings.Settings.Credits, 380))),
            ingameButtons = Button(QuitLevel, Tone.Red, Row(Icon(Art.Icons.Exit), Text(TextStyles.Button, Strings.Settings.Quit)), 600).Node);
        animCloser = dialog.Closer(Close);
        // The language popup can change the locale while this one is still open, so the name on
        // the language button must follow the change and not wait for the next showing.
        Content = dialog.With(new LocaleChangeListener(UpdateLocaleText));
    }

    /// <summary>
    /// The spring takes the spare width, which keeps the controls lined up at the right whatever
    /// the length of the name.
    /// </summary>
    private static Stack Line(Artwork icon, Phrase name, IElement control) =>
        Row(Icon(icon, 84), Strong(name).Fitting(340), Spring(), control).Padded(26, 0).Sized(DialogWidth, 136).On(Well());
}
