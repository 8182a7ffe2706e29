/*
 * Tells whether a sender's request already waits in the receiver's request map.
 */
namespace Boltwick.Game.Backend;

public enum FriendRequestStatus
{
    Available = 0,
    Pending = 1,
}
