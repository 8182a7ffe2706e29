/*
 * Keys the looks that a feed cell switches between.
 */
namespace Boltwick.Game.Social;

public enum MessageCellViewType
{
    MyChat,
    OtherChat,
    MyLifeRequest,
    OtherLifeRequest,
    JoinGuild,
}
