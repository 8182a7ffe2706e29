/*
 * One row of GuildRankData.TopGuilds, filled from the guild's document when a country's list is
 * begun.
 */
namespace Boltwick.Game.Backend;

/// <summary>One guild in a ranking.</summary>
public sealed class GuildRankItemData
{
    public string GuildID { get; set; } = "";
    public string GuildName { get; set; } = "";
    public int GuildBadge { get; set; }
    public int Score { get; set; }
}
