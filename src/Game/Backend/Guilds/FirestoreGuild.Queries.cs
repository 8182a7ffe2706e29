using Boltwick.Cloud;
using Boltwick.Cloud.Documents;
using Boltwick.Cloud.Wire;
using Newtonsoft.Json;

namespace Boltwick.Game.Backend;

// Finding guilds, and the leader's edit.
partial class FirestoreGuild
{
    /// <summary>Guilds with this many members are the first choice of opponents.</summary>
    private const int LargeGuild = 10;

    public async Task<GuildData?> GetGuildInfo(string? guildID) =>
        await GuildsCollectionReference.Document(guildID).ReadAsync<GuildData>();

    /// <summary>Whether the player has already asked to join.</summary>
    public async Task<GuildRelationStatus> GetGuildRelationStatus(string guildID, string? userID) =>
        (await RequestsToJoin(guildID).Document(userID).GetAsync()).Exists
            ? GuildRelationStatus.Requested
            : GuildRelationStatus.Request;

    public async Task<GuildActiveStatus> CalculateGuildActivity(string guildID) =>
        await GetGuildInfo(guildID) is { } guild ? GuildPoints.GetGuildActiveStatus(guild) : GuildActiveStatus.Undefined;

    /// <summary>The liveliest of the player's country, then of others. The player's own and full ones are not left out.</summary>
    public Task<List<GuildJoinCellViewData>> GetSuggestedGuilds()
    {
        return Gather(FirestoreConst.SuggestedGuildQueryAmount, Liveliest(Is.EqualTo), Liveliest(Is.NotEqualTo));

        Query Liveliest(Is country) => GuildsCollectionReference
            .Where(nameof(GuildData.CountryCode), country, Me.CountryCode).OrderBy(nameof(GuildData.ActiveStatus));
    }

    /// <summary>Large guilds that were active in the last day, then small ones. The player's own may be among them.</summary>
    public async Task<List<GuildJoinCellViewData>> GetClubsForTeamBattle(int totalTeamAmount)
    {
        var clubs = await Gather(totalTeamAmount,
            GuildsCollectionReference.Where(nameof(GuildData.MemberAmount), Is.AtLeast, LargeGuild)
                .Where(nameof(GuildData.LastTimeUpdate), Is.GreaterThan, TimerUtils.UtcNow.AddDays(-1)),
            GuildsCollectionReference.Where(nameof(GuildData.MemberAmount), Is.LessThan, LargeGuild));
        VXDebug.Log($"Clubs for team battle count: {clubs.Count}");
        return clubs;
    }

    /// <returns>Null when the reply holds no list of hits, not even an empty one.</returns>
    public async Task<List<ElasticGuildItem>?> SearchGuildsWithName(string guildName)
    {
        var reply = await Web.PostWithKeyAsync(Functions.SearchGuilds, ("guildName", guildName));
        try
        {
            // A guild may be named like a date.
            var asText = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            return JsonConvert.DeserializeObject<ElasticGuildResultData>(reply.Body, asText)?.result;
        }
        catch (JsonException fault)
        {
            throw new CloudException(CloudError.Invalid, $"The search's reply cannot be read: {fault.Message}", fault);
        }
    }

    /// <summary>Takes only what a leader may change from <paramref name="newGuildData"/>.</summary>
    public void UpdateGuildInfo(GuildData newGuildData) =>
        Attempt("Update guild info failed with message: ", null, () => ChangeMyGuild(guild =>
        {
            guild.Description = newGuildData.Description;
            guild.RequiredLevel = newGuildData.RequiredLevel;
            guild.OpenType = newGuildData.OpenType;
            guild.GuildBadge = newGuildData.GuildBadge;
        }));

    public void UpdateGuildElasticInfo(string guildID, GuildData guildData) => TellSearchIndex(Functions.IndexInfo,
        ("guildID", guildID), ("membersCount", guildData.Members.Count.ToKey()),
        ("openType", guildData.OpenType.ToKey()), ("guildBadge", guildData.GuildBadge.ToKey()));

    /// <summary>Asks one query after the other, until there are enough.</summary>
    private static async Task<List<GuildJoinCellViewData>> Gather(int amount, params Query[] queries)
    {
        List<GuildJoinCellViewData> rows = [];
        foreach (var query in queries.TakeWhile(_ => rows.Count < amount))
        {
            foreach (var found in await query.Limit(amount - rows.Count).GetAsync())
            {
                if (found.Read<GuildData>() is { } guild)
                    rows.Add(new GuildJoinCellViewData { guildID = found.Id, guildData = guild });
            }
        }
        return rows;
    }
}
