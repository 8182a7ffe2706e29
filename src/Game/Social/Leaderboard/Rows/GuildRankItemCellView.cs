/*
 * Shows a guild's name, badge and score through the shared RankRow. SetData keeps the entry and
 * fills the row, and a click is tracked after the base class has handled it.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A guild in a ranking by score.</summary>
public sealed class GuildRankItemCellView() : RankRow(Art.Icons.Trophy)
{
    /// <summary>
    /// Null until the first SetData, then the entry shown last.
    /// </summary>
    public GuildRankItemData? Data { get; private set; }

    public void SetData(GuildRankItemData data, int rankIndex)
    {
        Data = data;
        ShowGuild(rankIndex, data.GuildID, data.GuildName, data.GuildBadge, data.Score);
    }

    public override void ClickItem()
    {
        base.ClickItem();
        AnalyticManager.TrackSelectContent("rank_item", "leaderboard_guilds");
    }
}
