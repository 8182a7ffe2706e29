/*
 * Shows one badge as a tappable card and reports the tap to the picker. Init must run before the
 * card is of use, since it brings the number, the picture and the action.
 */
namespace Boltwick.Game.Social;

/// <summary>One badge to choose in the picker.</summary>
public sealed class GuildBadgeItemUI : Component
{
    private readonly Sprite avatarIcon = Icon(size: 172);
    private Action? _onTap;
    private int _badgeId;

    public GuildBadgeItemUI() => Content = Tappable(OnTap, Layered(avatarIcon.At(0, 4)).Sized(226, 204).On(Card()));

    public void Init(int id, Artwork avatarSprite, Action? onTap) =>
        (_badgeId, avatarIcon.Art, _onTap, Node.Name) = (id, avatarSprite, onTap, $"Badge{id}");

    public void OnTap()
    {
        // The action goes first; in the picker it passes on the choice and closes the popup.
        _onTap?.Invoke();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent("button_select", "club_logo_item", $"{_badgeId}");
    }
}
