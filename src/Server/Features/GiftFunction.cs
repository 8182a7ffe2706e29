namespace Boltwick.Server.Features;

/// <summary>
/// Answers a guild mate's life request. The server keeps its own note of who gave, because the giver's entry among the
/// request's helpers is written at the same moment and may come before or after.
/// </summary>
internal sealed class GiftFunction(Database database)
{
    public Task GiveAsync(Call call)
    {
        var (asker, giver) = (call.Id("userID"), call.OwnCard(Shapes.Giver));
        Refuse.Unless(asker != call.Caller, "You cannot give yourself a life.");
        return database.RunAsync(async work =>
        {
            var guild = await SharedGuildAsync(work, asker, call.Caller);
            var request = await LatestRequestAsync(guild, asker);
            Refuse.Unless(request != null && await work.FieldsAsync(request) != null, "That player has not asked for lives.");

            var givers = await work.EditAsync(Places.InGuild(guild, Places.Givers, Paths.IdOf(request)));
            Refuse.Unless(givers.TryAdd(call.Caller, true), "You have answered this request already.");
            (await work.EditAsync(Places.FreeLives(asker))).EnsureMap("FreeLivesMap")[Tokens.NewId()] = giver;
        });
    }

    /// <summary>The profiles only say where to look; the guild document decides.</summary>
    private static async Task<string> SharedGuildAsync(Work work, string asker, string giver)
    {
        foreach (var player in (string[])[asker, giver])
        {
            var id = (await work.FieldsAsync(Places.Profile(player)))?.Text("GuildID");
            if (!Paths.IsId(id)) continue;
            var guild = await work.FieldsAsync(Places.Guild(id));
            if (guild.HasMember(asker) && guild.HasMember(giver)) return id;
        }
        throw Refuse.Denied("Lives are given within a guild.");
    }

    private async Task<string?> LatestRequestAsync(string guild, string asker)
    {
        Filter[] filters = [new(["OwnerID"], Is.EqualTo, asker), new(["MessageType"], Is.EqualTo, MessageRule.LifeRequest)];
        var requests = await database.QueryAsync(new QueryRequest(Places.InGuild(guild, Places.Messages), filters, []));
        return requests.MaxBy(request => request.Fields?.Get("CreatedTime") as DateTime?)?.Path;
    }
}
