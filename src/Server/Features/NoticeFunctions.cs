namespace Boltwick.Server.Features;

/// <summary>Tells a player that a guild has accepted their request.</summary>
internal sealed class NoticeFunctions(Database database)
{
    private const string Acceptance = "GuildRequestAcceptance";

    public Task AnnounceAsync(Call call)
    {
        var (user, guildId) = (call.Id("userID"), call.Id("guildID"));
        var acceptance = new Fields
        {
            ["GuildID"] = guildId,
            ["GuildName"] = call.Name("guildName"),
            ["GuildBadge"] = call.Number("guildBadge"),
        };
        return database.RunAsync(async work =>
        {
            var guild = await work.FieldsAsync(Places.Guild(guildId));
            Refuse.Unless(guild.IsLedBy(call.Caller) && guild.HasMember(user), "A leader announces only members of their guild.");
            work.Set(Places.Notice(user), new Fields { [Acceptance] = acceptance, ["UserID"] = user });
        });
    }

    public Task ClearAsync(Call call)
    {
        call.RequireCallerIn("userID");
        var path = Places.Notice(call.Caller);
        return database.RunAsync(async work =>
        {
            if (await work.FieldsAsync(path) != null) (await work.EditAsync(path)).Remove(Acceptance);
        });
    }
}
