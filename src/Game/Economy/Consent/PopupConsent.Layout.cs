/*
 * Builds the consent dialog. It gets no close handler; both answers close it through
 * OnConsentUpdate, and OnAppear fills the icon and title.
 */
namespace Boltwick.Game.Economy;

partial class PopupConsent
{
    public PopupConsent() => Content =
        Dialog(Strings.Consent.Title, onClose: null,
            (gameIcon = Icon(size: 280)).Glowing(),
            title = Text(TextStyles.Heading).Wrapping(DialogWidth),
            Body(Strings.Consent.Question),
            Row(Button(Decline, Tone.Blue, Strings.Ui.NoThanks, 380), Button(Agree, Tone.Green, Strings.Consent.Agree, 380)));
}
