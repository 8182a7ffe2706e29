namespace Boltwick.Game.Backend;

/// <summary>A guild that a query has found. Not stored.</summary>
public sealed class GuildJoinCellViewData
{
    public required string guildID;
    public required GuildData guildData;
}
