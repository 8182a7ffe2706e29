namespace Boltwick.Game.Backend;

public sealed class FriendRequestData
{
    /// <summary>The requests that wait for a player, by the sender's user id.</summary>
    public Dictionary<string, FriendRequestItemData> FriendRequestMap { get; set; } = [];
}
