namespace Boltwick.Game.Backend;

/// <summary>The sender of a friend request, as they were then.</summary>
public sealed class FriendRequestItemData
{
    public string? UserID { get; set; }
    public string UserName { get; set; } = "";
    public ProfileAvatarData ProfileAvatarData { get; set; } = new();
    public int Level { get; set; }
    public string? GuildID { get; set; }
    public string? GuildName { get; set; }
    public int GuildBadge { get; set; }
}
