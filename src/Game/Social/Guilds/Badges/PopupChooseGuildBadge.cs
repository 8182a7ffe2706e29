/*
 * Shows the configured badges and hands the number of the tapped one to the callback given to
 * Show, then closes. Closing by the dialog's own button leaves the callback uncalled.
 */
namespace Boltwick.Game.Social;

/// <summary>The picker of a guild's badge.</summary>
public sealed partial class PopupChooseGuildBadge : UIPanel
{
    private readonly ScrollView list;
    private readonly Node badgesContainer;
    private Action<int>? _onChooseBadge;

    public static PopupChooseGuildBadge? Instance => Showing<PopupChooseGuildBadge>();

    public static void Show(Action<int>? onChooseBadge) =>
        Open<PopupChooseGuildBadge>(popup => popup._onChooseBadge = onChooseBadge);

    public override void OnAppear()
    {
        base.OnAppear();
        list.Offset = 0;
        // The cards are built once and kept. They stay right for a later caller because Choose
        // reads _onChooseBadge at the tap.
        if (badgesContainer.Children.Count > 0) return;

        foreach (var config in Cfg.gameCfg.guildBadgeConfigGroup.badgeConfigs)
        {
            var id = (int)config.badgeID;
            badgesContainer.Add(new GuildBadgeItemUI()).Init(id, config.badgeSprite, () => Choose(id));
        }
    }

    /// <summary>
    /// Vibrates here because no badge card is involved; on the way through Choose, the card's OnTap
    /// does it.
    /// </summary>
    public void ClosePopupWithHaptic()
    {
        Close();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent("button_close", "pu_choose_club_logo");
    }

    private void Choose(int badgeID)
    {
        _onChooseBadge?.Invoke(badgeID);
        Close();
    }
}
