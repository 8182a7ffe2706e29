/*
 * Presents a booster and passes the player's claim back to the caller. Show fills the name,
 * description and icon from the booster's config and keeps the callback; Claim runs it and closes.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Introduces a booster. Its button on the play screen hands over the free one.</summary>
public sealed partial class PopupUnlockBooster : UIPanel
{
    private readonly Label boosterName;
    private readonly Sprite boosterIcon;
    private readonly Label boosterDescription;
    private Action? _onClaim;

    public static PopupUnlockBooster? Instance => Showing<PopupUnlockBooster>();

    public static void Show(BoosterType boosterType, Action? onClaim) => Open<PopupUnlockBooster>(popup =>
    {
        var booster = Cfg.gameCfg.boosterConfigGroup.GetBoosterConfig(boosterType);
        popup.boosterName.Phrase = booster.boosterNameLs;
        popup.boosterDescription.Phrase = booster.descriptionLs;
        (popup.boosterIcon.Art, popup._onClaim) = (booster.icon, onClaim);
    });

    public override void OnAppear()
    {
        base.OnAppear();
        AudioAssistant.Instance.PlaySfx(Sounds.Ui.Unlock);
    }

    public void Claim()
    {
        // The popup adds nothing to the stock itself: what a claim gives is up to this callback,
        // which runs before the popup closes.
        _onClaim?.Invoke();
        Close();
        AnalyticManager.TrackSelectContent("button_continue", "pu_unlock_booster");
    }
}
