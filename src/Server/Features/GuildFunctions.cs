/*
 * Keeps a guild's membership, score and feed in order and answers searches by name. Changes to the
 * guild document happen in one piece of database work, while the documents beneath it are deleted
 * in batches afterwards. The score is always summed anew from the members' levels, so a change to
 * either members or levels has to be followed by RefreshScore.
 */
using System.Net;

namespace Boltwick.Server.Features;

internal sealed class GuildFunctions(Database database, TimeProvider clock)
{
    private const int MaxSearchHits = 50;
    /// <summary>
    /// Bounds how many found documents one write handles; a delete callback may remove more than
    /// one path for each.
    /// </summary>
    private const int DeletionsPerCommit = 100;

    /// <summary>As far back as the feed looks.</summary>
    private static readonly TimeSpan MessagesKeptFor = TimeSpan.FromDays(5);

    /// <returns>200 as a rule; 201 when the lead has passed to another member; 202 when the guild has closed.</returns>
    public async Task<HttpStatusCode> LeaveAsync(Call call)
    {
        call.RequireCallerIn("userID");
        var id = call.Id("guildID");
        var outcome = await database.RunAsync(work => RemoveMemberAsync(work, id, call.Caller));
        // Only a closed guild has collections to clear. This waits until the removal is done, so
        // no member is left when the clearing starts.
        if (outcome != HttpStatusCode.Accepted) return outcome;

        foreach (var collection in Places.UnderGuild)
            await DeleteAllAsync(new QueryRequest(Places.InGuild(id, collection), [], []), (work, path) => work.Delete(path));
        return outcome;
    }

    public Task PostLevelAsync(Call call)
    {
        call.RequireCallerIn("userID");
        var (path, level) = (Places.Guild(call.Id("guildID")), call.Number("level", Shapes.MaxLevel));
        return database.RunAsync(async work =>
        {
            var guild = await work.EditAsync(path);
            // The membership test comes before the level is written, so an outsider gets no entry
            // among the members.
            Refuse.Unless(guild.HasMember(call.Caller), "Only members add to the score.");
            guild.Map("Members").Map(call.Caller)["Level"] = level;
            RefreshScore(guild);
        });
    }

    public async Task<object> SearchAsync(Call call)
    {
        var text = call.Text("guildName");
        // The predicate has the last word on a match: it looks for the text anywhere in the name,
        // ignores case and passes over a guild without a name.
        var guilds = await database.ScanAsync(
            Indexes.GuildsNamed(text),
            guild => guild?.Text("GuildName")?.Contains(text, StringComparison.OrdinalIgnoreCase) == true,
            MaxSearchHits);
        return new { result = guilds.ConvertAll(guild => Hit(Paths.IdOf(guild.Path), guild.Fields ?? [])) };
    }

    public async Task DeleteOldMessagesAsync(Call call)
    {
        var id = call.Id("guildId");
        Refuse.Unless((await database.GetAsync(Places.Guild(id))).Fields.HasMember(call.Caller), "Only members tidy the feed.");
        var isOld = new Filter(["CreatedTime"], Is.LessThan, clock.GetUtcNow().UtcDateTime - MessagesKeptFor);
        await DeleteAllAsync(new QueryRequest(Places.InGuild(id, Places.Messages), [isOld], []), (work, path) =>
        {
            work.Delete(path);
            // The givers' note carries the id of the message it belongs to, so it goes in the same
            // write.
            work.Delete(Places.InGuild(id, Places.Givers, Paths.IdOf(path)));
        });
    }

    private static async Task<HttpStatusCode> RemoveMemberAsync(Work work, string id, string user)
    {
        // Comes before the membership test, so that a player who is no longer a member loses the
        // kick note as well.
        work.Delete(Places.InGuild(id, Places.Kicks, user));

        // A player who was kicked while offline still names the guild, and gets rid of it by leaving.
        if (!(await work.FieldsAsync(Places.Guild(id))).HasMember(user)) return HttpStatusCode.OK;

        var guild = await work.EditAsync(Places.Guild(id));
        var members = guild.Map("Members");
        // Has to be read before the removal, which takes the user's entry out of the members.
        var wasLeader = guild.IsLedBy(user);
        members.Remove(user);
        // MaxBy gives null when no member is left, and the guild closes. Otherwise it finds the
        // member of the highest level: with 12, 40 and 31 left, the one at 40.
        if (members.Keys.MaxBy(member => members.Map(member).Integer("Level")) is not { } highest)
        {
            // The id stays taken, or its next owner could read whatever is not yet cleared away under it.
            work.Delete(Places.Guild(id));
            work.Set(Places.ClosedGuild(id), []);
            return HttpStatusCode.Accepted;
        }

        guild["MemberAmount"] = (long)members.Count;
        RefreshScore(guild);
        if (!wasLeader) return HttpStatusCode.OK;
        // Only a departing leader hands over the lead; when anyone else leaves, it stays where it
        // is.
        members.Map(highest)["IsLeader"] = true;
        return HttpStatusCode.Created;
    }

    /// <summary>
    /// Adds up the levels of the entries that are maps and skips others: members at 12 and 40 give
    /// 52.
    /// </summary>
    private static void RefreshScore(Fields guild) =>
        guild["Score"] = guild.Map("Members").Values.OfType<Fields>().Sum(member => member.Integer("Level"));

    /// <summary>
    /// Counts and numbers go out as strings, and a missing country as an empty one.
    /// </summary>
    private static Fields Hit(string id, Fields guild) => new()
    {
        ["_index"] = "guilds",
        ["_id"] = id,
        ["_score"] = "1",
        ["_source"] = new Fields
        {
            ["guildID"] = id,
            ["guildName"] = guild.Text("GuildName"),
            ["countryCode"] = guild.Text("CountryCode") ?? "",
            ["guildBadge"] = FormattableString.Invariant($"{guild.Integer("GuildBadge")}"),
            ["openType"] = FormattableString.Invariant($"{guild.Integer("OpenType")}"),
            ["membersCount"] = $"{guild.Map("Members").Count}",
        },
    };

    /// <summary>
    /// Asks for the first batch again and again, as deleted documents drop out of the query: 250 of
    /// them take batches of 100, 100 and 50, then an empty answer. The callback must delete the
    /// path it is given, or the loop would not end.
    /// </summary>
    private async Task DeleteAllAsync(QueryRequest query, Action<Work, string> delete)
    {
        while (await database.QueryAsync(query with { Limit = DeletionsPerCommit }) is { Count: > 0 } doomed)
            await database.WriteAsync(work => doomed.ForEach(document => delete(work, document.Path)));
    }
}
