/*
 * Shows the member to be removed and runs the caller's callback when the leader confirms. Show
 * opens the popup and Init fills its controls; the removal itself is left to the callback.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>Asks the leader before a member is removed.</summary>
public sealed partial class PopupConfirmKickGuildMember : GuildConfirmPopup
{
    private readonly UserAvatar userAvatar;
    private readonly Label memberNameText;
    private readonly Label levelText;
    private Action? _onRemove;

    public static PopupConfirmKickGuildMember? Instance => Showing<PopupConfirmKickGuildMember>();

    public static void Show(GuildMemberCellViewData memberCellViewData, Action? onRemove) =>
        Open<PopupConfirmKickGuildMember>().Init(memberCellViewData.MemberData, onRemove);

    public void ConfirmKick()
    {
        Guilds.Track("confirm_kick_member");
        // The press is tracked before this check, so a failed check still counts as a
        // confirmation, yet it leaves the popup open and the callback uncalled.
        if (!AuthManager.CheckNetwork()) return;
        _onRemove?.Invoke();
        Close();
    }

    public void DontKick()
    {
        Guilds.Track("refuse_kick_member");
        Close();
    }

    private void Init(GuildMemberData member, Action? onRemove)
    {
        userAvatar.Init(member.ProfileAvatarData);
        (memberNameText.Text, levelText.Text, _onRemove) = (member.MemberName, $"{member.Level}", onRemove);
    }
}
