/*
 * Asks for confirmation and passes a yes to the callback given to Show, which does the actual
 * leaving. Closing the dialog counts as a refusal.
 */
namespace Boltwick.Game.Social;

/// <summary>Asks before the player leaves the guild.</summary>
public sealed class PopupWarningLeaveGuild : GuildConfirmPopup
{
    private Action? _onConfirm;

    public PopupWarningLeaveGuild() => Content =
        Dialog(Strings.Guild.LeaveTitle, onClose: RefuseLeaveGuild,
            new Mascot(Mascot.Mood.Lose, 340),
            Body(Strings.Guild.LeaveQuestion),
            Answers(RefuseLeaveGuild, ConfirmLeave, Strings.Guild.Leave));

    public static PopupWarningLeaveGuild? Instance => Showing<PopupWarningLeaveGuild>();

    public static void Show(Action? onConfirm) => Open<PopupWarningLeaveGuild>(popup => popup._onConfirm = onConfirm);

    public void ConfirmLeave()
    {
        // The callback comes first, so an exception thrown in it would skip both the tracking and
        // the closing.
        _onConfirm?.Invoke();
        Guilds.Track("confirm_leave_club");
        Close();
    }

    public void RefuseLeaveGuild()
    {
        Guilds.Track("refuse_leave_club");
        Close();
    }
}
