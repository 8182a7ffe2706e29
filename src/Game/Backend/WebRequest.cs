using System.Net;
using Boltwick.Cloud.Web;
using Boltwick.Cloud.Wire;
using Newtonsoft.Json;

namespace Boltwick.Game.Backend;

/// <summary>
/// The server's functions that write into another player's documents. Each gives true when the answer was 200, and a
/// request that fails is a <see cref="Cloud.CloudException"/>.
/// </summary>
public sealed class WebRequest : CloudService
{
    internal const string MissingData = "Missing required data";

    public Task<bool> AddFriendRequest(string? recipientID) => string.IsNullOrEmpty(recipientID)
        ? Refuse("Missing recipientID")
        : Judge(Web.PostAsync(Functions.FriendRequest,
            ("recipientID", recipientID), ("data", Json(FirestoreFriends.LocalUserDataToFriendRequestData()))));

    /// <summary>Enters <paramref name="friendID"/> among the friends of <paramref name="userID"/>: one side only.</summary>
    public Task<bool> AddFriend(string? userID, string? friendID) => ChangeFriend(Functions.AddFriend, userID, friendID);

    public Task<bool> RemoveFriend(string? userID, string? friendID) => ChangeFriend(Functions.RemoveFriend, userID, friendID);

    /// <param name="userID">The guild mate who asked for lives.</param>
    public Task<bool> GiveFreeLife(string? userID) =>
        PostAbout(userID, Functions.GiveLife, ("data", Json(LifeHelpUserData.LocalUserDataToLifeHelpUserData())));

    public Task<bool> SendNotiJoinGuildRequestAccepted(string? userID) => PostAbout(userID, Functions.AcceptNotice,
        ("guildID", Me.GuildID), ("guildName", Me.GuildName), ("guildBadge", Me.GuildBadge.ToKey()));

    public Task<bool> RefreshGuildAcceptanceOnlyRead(string? userID) => PostAbout(userID, Functions.ClearNotice);

    /// <param name="fbFriendsList">The friends' ids with the provider.</param>
    public Task<bool> AddFriendFromFbForBothSide(string? userID, List<string> fbFriendsList) => string.IsNullOrEmpty(userID)
        ? Refuse(MissingData)
        : Judge(Web.PostWithKeyAsync(Functions.AddFriend, ("userID", userID), ("fbFriendsList", Json(fbFriendsList))));

    private static Task<bool> ChangeFriend(string function, string? userID, string? friendID) =>
        string.IsNullOrEmpty(friendID) ? Refuse(MissingData) : PostAbout(userID, function, ("friendID", friendID));

    private static Task<bool> PostAbout(string? userID, string function, params (string, string?)[] more) =>
        string.IsNullOrEmpty(userID) ? Refuse(MissingData) : Judge(Web.PostAsync(function, [("userID", userID), .. more]));

    private static Task<bool> Refuse(string reason)
    {
        VXDebug.Log(reason);
        return Task.FromResult(false);
    }

    private static async Task<bool> Judge(Task<WebReply> request)
    {
        var reply = await request;
        VXDebug.Log($"{reply.Body}, responseCode: {reply.Status}");
        return reply.Status == (int)HttpStatusCode.OK;
    }

    private static string Json(object record) => JsonConvert.SerializeObject(record);
}
