/*
 * Numbers the badges from 0 to 14 by their order here, so inserting or moving a member would
 * change what an already stored number shows.
 */
namespace Boltwick.Game.Social;

/// <summary>Guilds store their badge as its number.</summary>
public enum GuildBadgeType
{
    GuildBadge_0,
    GuildBadge_1,
    GuildBadge_2,
    GuildBadge_3,
    GuildBadge_4,
    GuildBadge_5,
    GuildBadge_6,
    GuildBadge_7,
    GuildBadge_8,
    GuildBadge_9,
    GuildBadge_10,
    GuildBadge_11,
    GuildBadge_12,
    GuildBadge_13,
    GuildBadge_14,
}
