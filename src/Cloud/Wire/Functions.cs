/*
 * Holds routes that HttpLine.TrustedAddressAsync resolves against the server's address; none
 * starts with a slash, which would drop any path in that address.
 */
namespace Boltwick.Cloud.Wire;

/// <summary>The addresses of the server's functions, relative to the server's own.</summary>
public static class Functions
{
    public const string FriendRequest = "functions/friend-request";
    public const string AddFriend = "functions/add-friend";
    public const string RemoveFriend = "functions/remove-friend";
    public const string GiveLife = "functions/give-life";
    public const string AcceptNotice = "functions/accept-notice";
    public const string ClearNotice = "functions/clear-notice";
    public const string LeaveGuild = "functions/leave-guild";
    public const string GuildScore = "functions/guild-score";
    public const string SearchGuilds = "functions/search-guilds";
    public const string IndexCount = "functions/index-count";
    public const string IndexInfo = "functions/index-info";
    public const string IndexMembers = "functions/index-members";
    public const string DeleteOldMessages = "functions/delete-old-messages";
    /// <summary>
    /// WebServices.GetServerTimeAsync fetches this with a GET and the functions key but no access
    /// token, unlike the routes given to its PostAsync.
    /// </summary>
    public const string ServerTime = "functions/time";
}
