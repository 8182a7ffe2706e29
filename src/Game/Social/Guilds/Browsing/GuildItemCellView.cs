/*
 * Shows a search hit, whose fields arrive as texts, as a row of the guild list.
 */
using System.Globalization;
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A guild that the search has found.</summary>
public sealed class GuildItemCellView : GuildListRow
{
    private string _guildID = "";

    public void SetData(ElasticGuildItemData hit)
    {
        _guildID = hit.guildID;
        // A text of "7" gives badge 7; one that is not a number gives -1, which draws the empty
        // shield.
        var badge = int.TryParse(hit.guildBadge, CultureInfo.InvariantCulture, out var number) ? number : GuildBadge.NoGuild;
        Display(badge, hit.guildName, hit.membersCount, isRestricted: hit.openType == "1");
    }

    /// <summary>
    /// A hit carries no full guild data, so the popup gets the ID alone.
    /// </summary>
    public override void ViewGuild()
    {
        PopupGuildInfo.Show(_guildID);
        Guilds.Press("guild_search", ContentTypeValue.ButtonProfile);
    }
}
