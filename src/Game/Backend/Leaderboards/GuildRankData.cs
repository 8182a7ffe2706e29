namespace Boltwick.Game.Backend;

/// <summary>A top list of guilds, which the server keeps.</summary>
public sealed class GuildRankData
{
    public List<GuildRankItemData> TopGuilds { get; set; } = [];
}
