/*
 * Carries out joining, requesting and leaving for the guild on show. Each action is first checked
 * for a refusal, which is a text to show the player or null when nothing is in the way, and then
 * for a network. A change of guild chains two service calls, Leave and then Enter, and the second
 * starts when the first has succeeded. The loading veil goes up before a call and comes down in
 * its success callback or in ShowFailure.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

// Getting in and out of the guild that is shown.
partial class GuildInfoPanel
{
    public void VerifyJoinGuild()
    {
        // A member has to confirm first, because joining this guild means leaving the present one.
        if (Guilds.IsMember) PopupConfirmChangeGuild.Show(_guildData, onChangeGuild: JoinGuild);
        else JoinGuild();
    }

    public void RequestToJoinGuild()
    {
        Guilds.Press("request_join_club");
        // The first refusal found is the one shown: account, then membership, then level. A member
        // is turned down here, while VerifyJoinGuild offers them a change of guild.
        if (!MayProceed(AccountRefusal() ?? (Guilds.IsMember ? Strings.Guild.InAnotherGuild.Text : LevelRefusal()))) return;

        // Init may put another guild in the panel before the answer comes. The copy lets a late
        // answer lower the veil without marking the wrong guild as requested.
        var guildID = _guildID;
        loading.Active = true;
        Guilds.Service.SendRequestToJoinGuild(guildID, () =>
        {
            loading.Active = false;
            if (guildID == _guildID) ShowOnly(guildRelationStatusMap, GuildRelationStatus.Requested);
        }, ShowFailure);
    }

    public void LeaveGuild()
    {
        Guilds.Press("leave_club");
        if (AuthManager.CheckNetwork()) PopupWarningLeaveGuild.Show(onConfirm: () => Leave(_guildID, OnLeft));
    }

    private static string? AccountRefusal() => string.IsNullOrEmpty(Guilds.Me.UserID) ? Strings.Guild.TryAgainLater.Text : null;

    private static bool MayProceed(string? refusal)
    {
        // With no refusal the result rests on the network check alone, so a refusal is shown
        // without that check being made.
        if (refusal == null) return AuthManager.CheckNetwork();
        PopupNotification.Show(refusal);
        return false;
    }

    private static void OnLeft()
    {
        Guilds.ForgetMine();
        Evm.OnGuildLeft.Raise();
        Guilds.Publish();
    }

    private string? LevelRefusal()
    {
        // The lock on guilds as a whole goes before this guild's own demand. With a required level
        // of 20, a player at 19 is refused and one at 20 passes.
        if (!Guilds.IsUnlocked) return Strings.Guild.JoinLater.Format(Guilds.UnlockLevel);
        return Guilds.Me.Level < _guildData.RequiredLevel ? Strings.Guild.LevelNotReached.Text : null;
    }

    /// <summary>
    /// At 50 members of 50 the guild is full, at 49 there is room.
    /// </summary>
    private string? RoomRefusal() => _guildData.Members.Count >= _guildData.MaxCapacity ? Strings.Guild.Full.Text : null;

    /// <summary>A member leaves the old guild first, but only once nothing speaks against the new one.</summary>
    private void JoinGuild()
    {
        Guilds.Press("join_club");
        if (!MayProceed(AccountRefusal() ?? LevelRefusal() ?? RoomRefusal())) return;

        var guildID = _guildID;
        if (!Guilds.Me.CheckGuildMember(out var oldGuildID))
        {
            Enter(guildID, ShowFailure);
            return;
        }

        // The new guild is entered after the old one has been left. If leaving fails, Leave shows
        // the failure and nothing is joined. If entering fails, the player is in no guild any
        // more, so OnLeft has to announce that before the failure is shown.
        Leave(oldGuildID, () =>
        {
            Evm.OnGuildLeaveFromChange.Raise();
            Guilds.ForgetMine();
            Enter(guildID, onFailed: () =>
            {
                OnLeft();
                ShowFailure();
            });
        });
    }

    /// <summary>
    /// Success lowers the veil here, but failure does not, so onFailed has to do it. Both callers
    /// reach ShowFailure for that.
    /// </summary>
    private void Enter(string guildID, Action onFailed)
    {
        loading.Active = true;
        Guilds.Service.JoinGuild(guildID, _ =>
        {
            loading.Active = false;
            Guilds.Service.SendJoinedMessage();
            Guilds.Publish();
            Evm.OnJoinedGuild.Raise();
        }, onFailed);
    }

    private void Leave(string guildID, Action onLeft)
    {
        loading.Active = true;
        Guilds.Service.LeaveGuild(guildID, _ =>
        {
            loading.Active = false;
            Evm.OnLeavedGuild.Raise();
            onLeft();
        }, ShowFailure);
    }

    private void ShowFailure()
    {
        (loading.Active, errorPanel.Active) = (false, true);
        // Leave raises OnLeavedGuild, which closes the guild popup, so a join that fails
        // afterwards may have no veil in view. The notification tells the player instead.
        if (PopupGuildInfo.Instance == null)
            PopupNotification.Show(Strings.Guild.Failed, PopupNotification.NotificationColor.Red);
    }
}
