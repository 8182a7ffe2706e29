/*
 * Shows a suggested guild as a row and opens its details from the data already fetched.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A suggested guild.</summary>
public sealed class GuildJoinItemCellView : GuildListRow
{
    private GuildJoinCellViewData? suggestion;

    public void SetData(GuildJoinCellViewData data)
    {
        var guild = (suggestion = data).guildData;
        Display(guild.GuildBadge, guild.GuildName, $"{guild.Members.Count}", guild.OpenType != Guilds.OpenToAll);
    }

    public override void ViewGuild()
    {
        // A row that has not been given a guild yet ignores the tap.
        if (suggestion == null) return;
        PopupGuildInfo.Show(suggestion.guildData, suggestion.guildID);
        Guilds.Press("guild_join", ContentTypeValue.ButtonProfile);
    }
}
