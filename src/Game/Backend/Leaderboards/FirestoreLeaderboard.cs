/*
 * Reads top lists of players and of guilds from two collections that hold one document per area,
 * either the global one or one named by a country code. The getters choose the document, and
 * TopUsers or TopGuilds unpacks it. The friends' ranking has no stored list and is put together
 * from the friends' profiles. The two CheckCreate methods give a country its first list through
 * CreateIfMissing; they return no task, so a caller cannot await the result.
 */
using Boltwick.Cloud.Documents;

namespace Boltwick.Game.Backend;

/// <summary>
/// Reads the rankings. A list that does not exist is null; asking for a country's while the player's is unknown is a
/// <see cref="Cloud.CloudException"/>.
/// </summary>
public sealed class FirestoreLeaderboard : CloudService
{
    private static CollectionReference PlayerLists => Db.Collection(FirestoreConst.LeaderboardCollection);

    private static CollectionReference GuildLists => Db.Collection(FirestoreConst.GuildRankCollection);

    public Task<List<LeaderboardItemData>?> GetGlobalLeaderboard() => TopUsers(FirestoreConst.GlobalLeaderboardDocument);

    public async Task<List<LeaderboardItemData>?> GetCountryLeaderboard()
    {
        // Fetched only while the code is empty. The next line reads Me.CountryCode afresh, so it
        // sees what this call has stored.
        if (string.IsNullOrEmpty(Me.CountryCode)) await Me.RefetchCountryAsync();
        return await TopUsers(Me.CountryCode);
    }

    public Task<List<GuildRankItemData>?> GetGlobalGuildRank() => TopGuilds(FirestoreConst.GlobalGuildRankDocument);

    public Task<List<GuildRankItemData>?> GetCountryGuildRank() => TopGuilds(Me.CountryCode);

    /// <summary>Unsorted, and without the player.</summary>
    public async Task<List<FriendRankData>> GetFriendsRank()
    {
        List<FriendRankData> rows = [];
        // Friends are asked for one after another. Without a relation map the result is an empty
        // list, not null.
        foreach (var userID in (Hub.Friend.relationShipData?.RelationMap ?? []).Keys)
        {
            // A friend whose profile comes back null is left out, so there may be fewer rows than
            // relations.
            if (await Hub.Friend.GetOneFriendData(userID) is { } friend) rows.Add(new FriendRankData(friend));
        }
        return rows;
    }

    /// <summary>
    /// The country and the first row are taken at the call, before any waiting.
    /// </summary>
    public void CheckCreateCountryLeaderboardDocument() => CreateIfMissing("Country rank document", PlayerLists, Me.CountryCode,
        new LeaderboardData { TopUsers = [LeaderboardItemData.GetLocalUserLeaderboardData()] });

    public void CheckCreateCountryGuildRankDocument(string guildID, GuildData guildData)
    {
        var first = new GuildRankItemData
        {
            GuildID = guildID,
            GuildName = guildData.GuildName,
            GuildBadge = guildData.GuildBadge,
            Score = guildData.Score,
        };
        CreateIfMissing("Country guild rank document", GuildLists, guildData.CountryCode,
            new GuildRankData { TopGuilds = [first] });
    }

    private static async Task<List<LeaderboardItemData>?> TopUsers(string? area) =>
        (await PlayerLists.Document(area).ReadAsync<LeaderboardData>())?.TopUsers;

    private static async Task<List<GuildRankItemData>?> TopGuilds(string? area) =>
        (await GuildLists.Document(area).ReadAsync<GuildRankData>())?.TopGuilds;

    private static void CreateIfMissing(
        string what, CollectionReference lists, string? country, object firstList) => Start(async () =>
    {
        // Without a country there is no document name, so nothing is read or written.
        if (string.IsNullOrEmpty(country) || !Hub.IsDocumentRefInited) return;

        var exists = (await lists.Document(country).GetAsync()).Exists;
        VXDebug.Log($"{what} {country} {(exists ? "already existed" : "don't exist, create new")}");
        // A list that was found is left as it is; the first row goes only into a new one.
        if (!exists) await lists.Document(country).MergeAsync(firstList);
    });
}
