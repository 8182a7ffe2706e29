/*
 * Changes friend lists and friend requests on behalf of a caller, inside database work. A request
 * is stored with its recipient, and accepting it adds the accepter to the sender's list. Import
 * links both players, and removal takes the caller out of the other one's list. New friends are
 * added through TryAddAsync, which keeps the limit on a list's size.
 */
namespace Boltwick.Server.Features;

/// <summary>The side of a friendship that lies in the other player's documents.</summary>
internal sealed class FriendFunctions(Database database)
{
    public const string ImportField = "fbFriendsList";
    private const string Relations = "RelationMap";
    private const string Requests = "FriendRequestMap";

    public Task RequestAsync(Call call)
    {
        var (recipient, card) = (call.Id("recipientID"), call.OwnCard(Shapes.FriendCard));
        Refuse.Unless(recipient != call.Caller, "You cannot ask yourself.");
        return database.RunAsync(async work =>
        {
            var requests = await work.EditAsync(Places.FriendRequests(recipient));
            // Asking again changes nothing, because TryAdd keeps the card that is already there.
            requests.EnsureMap(Requests).TryAdd(call.Caller, card);
            // Checks the recipient's whole document with the new entry in it, which the check of a
            // single card cannot cover.
            Shapes.FriendRequests.Check(requests);
        });
    }

    public Task AcceptAsync(Call call)
    {
        call.RequireCallerIn("friendID");
        // Here userID is the player who asked, and friendID the caller who accepts.
        var sender = call.Id("userID");
        return database.RunAsync(async work =>
        {
            var requests = await work.FieldsAsync(Places.FriendRequests(call.Caller));
            // A missing document gives null, which is not true, and so counts as not having asked.
            Refuse.Unless(requests?.Map(Requests).ContainsKey(sender) == true, "That player has not asked you.");
            Refuse.Unless(await TryAddAsync(work, sender, call.Caller), "That player has too many friends.");
        });
    }

    public async Task ImportAsync(Call call)
    {
        call.RequireCallerIn("userID");
        var socialIds = call.Json<string?[]>(ImportField);
        if (socialIds.Length > Limits.Friends) throw new CloudException(CloudError.TooLarge, "The list is too long.");

        // Who owns a social id is known from the account links; the field in a profile is the player's own claim.
        foreach (var socialId in socialIds.Select(Paths.CheckId).Distinct().ToList())
        {
            // Each friend gets a run of their own, so a failure later in the list does not take
            // back those already added.
            await database.RunAsync(async work =>
            {
                var friend = (await work.FieldsAsync(Places.Link(Realms.Facebook, socialId)))?.Text("UserId");
                // The friend's list is touched only once the caller's has room for them or already
                // holds them.
                if (friend != null && friend != call.Caller && await TryAddAsync(work, call.Caller, friend))
                    await TryAddAsync(work, friend, call.Caller);
            });
        }
    }

    public Task RemoveAsync(Call call)
    {
        call.RequireCallerIn("friendID");
        var path = Places.Friends(call.Id("userID"));
        return database.RunAsync(async work =>
        {
            if (await work.FieldsAsync(path) != null) (await work.EditAsync(path)).Map(Relations).Remove(call.Caller);
        });
    }

    /// <summary>
    /// Tells whether the friend is in the list afterwards, not whether they were added: with a full
    /// list, a friend already in it gives true and a new one false.
    /// </summary>
    private static async Task<bool> TryAddAsync(Work work, string user, string friend)
    {
        var friends = (await work.EditAsync(Places.Friends(user))).EnsureMap(Relations);
        if (friends.Count < Limits.Friends) friends.TryAdd(friend, 0L);
        return friends.ContainsKey(friend);
    }
}
