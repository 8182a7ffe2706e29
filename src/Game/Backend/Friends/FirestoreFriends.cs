/*
 * Keeps the player's friendships in two cloud documents: a map of friends, and a map of waiting
 * requests keyed by the sender's id. Init follows the first into relationShipData and starts the
 * routine that empties the profile cache, so neither runs until it is called. Sending writes into
 * the receiver's request document, and accepting moves the id from the player's requests to the
 * player's friends once the server has agreed. The client's own writes to these documents go
 * through transactions, because both sides may change them at once.
 */
using Boltwick.Cloud.Documents;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Backend;

/// <summary>
/// Follows the player's friend list, remembers the friends' profiles for a while, and makes and ends friendships.
/// </summary>
public sealed class FirestoreFriends : CloudService
{
    private const float CacheSeconds = 1800;

    /// <summary>As last delivered; null before that, and while the player has never had a friend.</summary>
    public RelationshipData? relationShipData;

    /// <summary>
    /// GetOneFriendData fills it and ResetCachedData empties it as a whole. While that routine
    /// runs, an entry lives 1800 seconds at most: a profile fetched 1700 seconds into a round is
    /// gone 100 seconds later.
    /// </summary>
    private readonly Dictionary<string, UserGeneralData> _cachedFriendData = [];
    private Routine? _resetCachedDataCrt;
    private IDisposable? listener;

    private static CollectionReference MyRelationshipsCollection =>
        Hub.MyUserGeneral.Collection(FirestoreConst.RelationshipsCollection);

    private static DocumentReference MyFriendsDocument => MyRelationshipsCollection.Document(FirestoreConst.FriendSubDocument);

    private static DocumentReference MyFriendRequestDocument =>
        MyRelationshipsCollection.Document(FirestoreConst.FriendRequestsSubDocument);

    /// <summary>
    /// Takes the profile as it is now. Once the request is stored, a later change of name, level or
    /// guild does not reach it.
    /// </summary>
    public static FriendRequestItemData LocalUserDataToFriendRequestData() => new()
    {
        UserID = Me.UserID,
        UserName = Me.UserName,
        ProfileAvatarData = Me.ProfileAvatarData,
        Level = Me.Level,
        GuildID = Me.GuildID,
        GuildName = Me.GuildName,
        GuildBadge = Me.GuildBadge,
    };

    public void Init()
    {
        // Init may be called again. The old listener and routine have to end first, or two of each
        // would work on the same field and cache.
        listener?.Dispose();
        listener = MyFriendsDocument.Listen(snapshot => relationShipData = snapshot.Read<RelationshipData>());
        _resetCachedDataCrt?.Stop();
        _resetCachedDataCrt = Run(ResetCachedData());
    }

    public async Task<RelationshipData?> GetMyFriends() => await MyFriendsDocument.ReadAsync<RelationshipData>();

    public async Task<FriendRequestData?> GetMyFriendRequests() => await MyFriendRequestDocument.ReadAsync<FriendRequestData>();

    public async Task<UserGeneralData?> GetOneFriendData(string userID)
    {
        if (_cachedFriendData.TryGetValue(userID, out var cached)) return cached;
        // A user who is not found is not cached, so the next call asks the cloud again.
        return await Hub.GetGeneralDataFromAnUser(userID) is { } profile ? _cachedFriendData[userID] = profile : null;
    }

    public async Task<UserGeneralData?> FindFriendByPlayerID(string playerID)
    {
        // The match is exact and the search text is lowered first, so it relies on the field being
        // stored in lower case.
        var holders = Hub.UsersGeneralCollection.Where(FirestoreConst.PlayerIDField, Is.EqualTo, playerID.ToLowerInvariant());
        return (await holders.ReadAllAsync<UserGeneralData>()).FirstOrDefault();
    }

    /// <summary>
    /// Reads the document afresh instead of trusting relationShipData, which is null until the
    /// first delivery. A missing document counts as no friendship.
    /// </summary>
    public async Task<bool> CheckMyFriendshipWithAnUser(string otherID) =>
        (await GetMyFriends())?.RelationMap.ContainsKey(otherID) == true;

    public async Task<FriendRequestStatus> CheckFriendRequestStatus(string senderID, string otherID) =>
        (await RequestsOf(otherID).ReadAsync<FriendRequestData>())?.FriendRequestMap.ContainsKey(senderID) == true
            ? FriendRequestStatus.Pending
            : FriendRequestStatus.Available;

    public void SendAddFriendRequest(string senderID, string otherID) => Start(async () =>
    {
        var isFirst = await Db.RunTransactionAsync(async transaction =>
        {
            var stored = await transaction.ReadAsync<FriendRequestData>(RequestsOf(otherID));
            var requests = stored ?? new FriendRequestData();
            // An earlier request from the same sender stays as it was. The key comes from senderID
            // but the value from Me, so the caller has to pass the player's own id.
            requests.FriendRequestMap.TryAdd(senderID, LocalUserDataToFriendRequestData());
            transaction.Set(RequestsOf(otherID), requests);
            // Tells whether the document was missing before this write, which only chooses the log
            // line.
            return stored == null;
        });
        VXDebug.Log(isFirst ? "Send friend request succeed (first request)!" : "Send friend request succeed!", VxColor.Green);
    });

    /// <summary>The player's own side is written only once the server has made the other.</summary>
    /// <param name="requestID">The sender's user id.</param>
    public void AcceptFriendRequest(string requestID) => Start(async () =>
    {
        // A refusal ends here with the request still in place, so the player can accept again.
        if (!await Hub.WebRequest.AddFriend(requestID, Me.UserID)) return;

        await Db.RunTransactionAsync(async transaction =>
        {
            await DropRequest(transaction, requestID);
            // The first friend finds no document, hence the empty start and a Set of the whole.
            var friends = await transaction.ReadAsync<RelationshipData>(MyFriendsDocument) ?? new RelationshipData();
            friends.RelationMap.TryAdd(requestID, 0);
            transaction.Set(MyFriendsDocument, friends);
        });
    });

    public void RefuseFriendRequestSentToMe(string requestID) => Start(async () =>
    {
        var wasStored = await Db.RunTransactionAsync(transaction => DropRequest(transaction, requestID));
        if (wasStored) VXDebug.Log("Remove friend request succeed!");
    });

    public void RemoveFriend(string userID) => Start(async () =>
    {
        await Db.RunTransactionAsync(async transaction =>
        {
            // This return leaves only the transaction. The server is still asked below to end the
            // friendship, even when the player has no friends document.
            if (await transaction.ReadAsync<RelationshipData>(MyFriendsDocument) is not { } friends) return;

            friends.RelationMap.Remove(userID);
            transaction.Update(MyFriendsDocument, (nameof(friends.RelationMap), friends.RelationMap));
        });
        await Hub.WebRequest.RemoveFriend(userID, Me.UserID);
        VXDebug.Log("Remove friend succeed", VxColor.Orange);
    });

    protected override void OnEnable() => Listen(Evm.OnSignInSucceed, OnSignedInAgain);

    protected override void OnDestroy() => listener?.Dispose();

    private static DocumentReference RequestsOf(string userID) => Hub.UsersGeneralCollection.Document(userID)
        .Collection(FirestoreConst.RelationshipsCollection).Document(FirestoreConst.FriendRequestsSubDocument);

    /// <summary>
    /// Must run inside the caller's transaction, so that accepting can drop the request and add the
    /// friend as one write. True means that the request document existed, not that the sender was
    /// in it.
    /// </summary>
    private static async Task<bool> DropRequest(Transaction transaction, string senderID)
    {
        if (await transaction.ReadAsync<FriendRequestData>(MyFriendRequestDocument) is not { } requests) return false;

        requests.FriendRequestMap.Remove(senderID);
        transaction.Set(MyFriendRequestDocument, requests);
        return true;
    }

    private void OnSignedInAgain()
    {
        VXDebug.Log("reset firestore friend when re-signed in");
        _resetCachedDataCrt?.Stop();
    }

    private IEnumerator<Wait> ResetCachedData()
    {
        while (true)
        {
            // Waits before it clears, so the first clearing comes a full interval after Init.
            yield return Wait.Seconds(CacheSeconds);
            _cachedFriendData.Clear();
        }
    }
}
