/*
 * Sorts the entries of a guild's feed; GuildMessageData.By gives LifeRequest alone a helpers' map.
 */
namespace Boltwick.Game.Backend;

public enum GuildMessageType
{
    Chat = 0,
    LifeRequest = 1,
    JoinGuild = 2,
    LeaveGuild = 3,
    KickMember = 4,
}
