/*
 * Shows the question under the game's own name and icon. Both buttons lead to OnConsentUpdate,
 * which marks the user as having answered, calls back to the opener and closes the popup.
 */
namespace Boltwick.Game.Economy;

/// <summary>Asks for the player's consent. It records only that there was an answer, not which.</summary>
public sealed partial class PopupConsent : UIPanel
{
    private readonly Sprite gameIcon;
    private readonly Label title;
    private Action? _onConsentUpdated;

    public static PopupConsent? Instance => Showing<PopupConsent>();

    public static void Show(Action? onConsentUpdated) => Open<PopupConsent>(popup => popup._onConsentUpdated = onConsentUpdated);

    public override void OnAppear()
    {
        base.OnAppear();
        // Escaped, so that markup characters in the name appear as plain text.
        title.Format(Strings.Consent.Thanks, Markup.Escape(Gm.gameSetting.gameName));
        gameIcon.Art = Gm.gameSetting.gameIcon;
    }

    public void OnConsentUpdate(bool agree)
    {
        // Set before the callback, which can then already rely on it.
        Gm.data.user.isConsentUpdated = true;
        _onConsentUpdated?.Invoke();
        Close();
    }

    [DeveloperEntry]
    private static void Preview() => Show(null);

    private void Agree() => OnConsentUpdate(true);

    private void Decline() => OnConsentUpdate(false);
}
