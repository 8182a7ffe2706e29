/*
 * Shows both guilds and runs the given action if the player confirms. Show opens the popup and
 * Init fills it, with the present guild taken from the player's data and the new one from the
 * argument.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>Asks before the player leaves one guild for another.</summary>
public sealed partial class PopupConfirmChangeGuild : GuildConfirmPopup
{
    private readonly GuildBadge currentGuildBadge;
    private readonly GuildBadge newGuildBadge;
    private readonly Label currentGuildName;
    private readonly Label newGuildName;
    private Action? _onChangeGuild;

    public static PopupConfirmChangeGuild? Instance => Showing<PopupConfirmChangeGuild>();

    public static void Show(GuildData guildData, Action? onChangeGuild) =>
        Open<PopupConfirmChangeGuild>().Init(guildData, onChangeGuild);

    public void ConfirmChangeGuild()
    {
        // Runs before the popup closes. Without an action, confirming just closes it.
        _onChangeGuild?.Invoke();
        Close();
    }

    public void DontChangeGuild() => Close();

    private void Init(GuildData guildData, Action? onChangeGuild)
    {
        (currentGuildName.Text, newGuildName.Text) = (Guilds.Me.GuildName ?? "", guildData.GuildName);
        currentGuildBadge.SetBadge(Guilds.Me.GuildBadge);
        newGuildBadge.SetBadge(guildData.GuildBadge);
        _onChangeGuild = onChangeGuild;
    }
}
