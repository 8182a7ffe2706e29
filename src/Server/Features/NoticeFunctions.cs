namespace Boltwick.Server.Features;

/// <summary>Tells a player that a guild has accepted their request.</summary>
internal sealed class NoticeFunctions(Database database)
{
    private const string Acceptance = "GuildRequestAcceptance";

    public Task AnnounceAsync(Call call)
    {
        var (user, guildId) = (call.Id("userID"), call.Id("guildID"));
        // The form stays as it was, but the notice tells what is stored: the newcomer's profile takes the name from it.
        _ = (call.Name("guildName"), call.Number("guildBadge"));
        return database.RunAsync(async work =>
        {
            var guild = await work.FieldsAsync(Places.Guild(guildId));
            Refuse.Unless(guild.IsLedBy(call.Caller) && guild.HasMember(user), "A leader announces only members of their guild.");

            var acceptance = new Fields
            {
                ["GuildID"] = guildId,
                ["GuildName"] = guild.Text("GuildName"),
                ["GuildBadge"] = guild.Integer("GuildBadge"),
            };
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
