/*
 * Exercises the rules for a guild and the collections beneath it: join requests, kicks and
 * messages. Each test founds a guild through Club, which yields a leader, a member and an
 * outsider, and then mixes writes that must pass with writes that must be refused. The order
 * within a test matters, because later steps rely on what earlier ones left: a request has to
 * exist before it can be deleted, and a player has to be kicked before coming back.
 */
namespace Boltwick.Server.Tests.Rules;

public sealed class GuildRuleTests
{
    private const string Activity = "ActivePointMap";
    private const string Battle = "DailyBattleContributeMap";

    [Fact]
    public async Task AWholeGuildIsJudgedByWhatTheWriteChanges()
    {
        await using var site = await Site.OpenAsync();
        var (leader, member, stranger) = await Club.FoundAsync(site);
        // Gives the edits below something to damage: one lowers the leader's 5 points to 1,
        // another removes the day.
        await leader.EditAsync(Club.Guild, guild => guild.Map(Activity)["0"] = Sample.Day(leader.Id, 5));
        // Read by the outsider, which also shows that the guild itself is open to non-members.
        var before = await stranger.ReadAsync(Club.Guild);
        (Player Writer, Action<Fields> Change)[] attacks =
        [
            (stranger, guild => guild.With(("ActiveStatus", 2))),
            (stranger, guild => guild.Map("Members")[stranger.Id] = Sample.Member(isLeader: true)),
            (stranger, guild => guild.Map("Members")["accomplice"] = Sample.Member()),
            (member, guild => guild.Map("Members").Map(member.Id)["IsLeader"] = true),
            (member, guild => guild.Map("Members").Map(leader.Id).With(("HelpsCount", 9))),
            (member, guild => guild.Map("Members").Remove(leader.Id)),
            (member, guild => guild.With(("Description", "Mine now"))),
            (member, guild => guild.With(("MemberAmount", 40))),
            (member, guild => guild.Map(Activity)["0"] = Sample.Day(leader.Id, 1)),
            (member, guild => guild.Map(Activity).Remove("0")),
            (member, guild => guild.Map(Activity)["30"] = Sample.Day(member.Id, 1)),
            (leader, guild => guild.Map("Members")[stranger.Id] = Sample.Member()),
            (leader, guild => guild.Map("Members").Remove(leader.Id)),
            (leader, guild => guild.With(("GuildName", "Other"))),
            (leader, guild => guild.With(("CreatedTime", DateTime.MinValue))),
            (leader, guild => guild.With(("CountryCode", "ES"))),
            (leader, guild => guild.With(("MaxCapacity", 99))),
            (leader, guild => guild.With(("Score", 9999))),
        ];

        // Each edit must be refused by itself; if one passed, the following ones would start from
        // a changed guild.
        await Assert.AllAsync(attacks, attack => Denied(attack.Writer.EditAsync(Club.Guild, attack.Change)));
        await Invalid(member.EditAsync(Club.Guild, guild => guild.Map("Members").Map(member.Id).With(("Stray", 1))));
        await Denied(leader[Club.Guild].DeleteAsync());
        // A founder must be the leader of the new guild, and may not begin with a score of 9999;
        // the same sample with its score of 10 is accepted in the team battle tests.
        await Denied(stranger["Guilds/new"].SetAsync(Sample.Guild(leader.Id)));
        await Denied(stranger["Guilds/new"].SetAsync(Sample.Guild(stranger.Id).With(("Score", 9999))));

        Assert.Equal(before.Json(), (await stranger.ReadAsync(Club.Guild)).Json());
    }

    [Fact]
    public async Task AMemberAddsTheirPointsAndClearsAwayExpiredDays()
    {
        await using var site = await Site.OpenAsync();
        var (leader, member, _) = await Club.FoundAsync(site);
        // Computed on each call, so it gives a later day once the clock has moved.
        // DateTimeOffset.Date has no kind, and without SpecifyKind the "O" format would leave out
        // the closing Z.
        string Today() => $"{DateTime.SpecifyKind(site.Clock.GetUtcNow().Date, DateTimeKind.Utc):O}";
        await leader.EditAsync(Club.Guild, guild => guild.With(
            ("Description", "Welcome"), ("GuildBadge", 14), ("RequiredLevel", 30),
            (Activity, Sample.Of(("0", Sample.Day(leader.Id, 5)))), (Battle, Sample.Of((Today(), Sample.Day(leader.Id, 7))))));
        // After fifteen days the first day's points count as expired. The member may then replace
        // both maps, whereas removing day "0" on the day itself is refused in the test above.
        site.Clock.Advance(TimeSpan.FromDays(15));

        await member.EditAsync(Club.Guild, guild =>
        {
            guild.Map("Members").Map(member.Id).With(("Level", 31), ("MemberName", "Ben"));
            guild.With(
                ("MemberAmount", 2), ("ActiveStatus", 2), ("LastTimeUpdate", site.Clock.GetUtcNow().UtcDateTime),
                (Activity, Sample.Of(("15", Sample.Day(member.Id, 3)))),
                (Battle, Sample.Of((Today(), Sample.Day(member.Id, 9)))));
        });

        // Only the member's day is left; the leader's "0" went with the replaced map.
        Assert.Equal(["15"], (await leader.ReadAsync(Club.Guild)).Map(Activity).Keys);
    }

    [Fact]
    public async Task ARestrictedGuildAdmitsOnceThoseWhoAskedThoughTheRequestIsDeletedFirst()
    {
        await using var site = await Site.OpenAsync();
        var club = await Club.FoundAsync(site);
        var (leader, member, asker) = club;
        var request = $"{Club.Requests}/{asker.Id}";
        // From here a player can no longer let themself in, as the next test's returning member
        // does.
        await leader.EditAsync(Club.Guild, guild => guild.With(("OpenType", 1)));

        await Denied(Club.AdmitAsync(asker, asker));
        // A request must come from the player it names; even the leader cannot file one for
        // somebody else.
        await Denied(leader[request].SetAsync(Sample.JoinRequest(asker.Id)));
        await asker[request].SetAsync(Sample.JoinRequest(asker.Id));
        await Denied(member.In(Club.Requests).GetAsync());
        await Denied(member[request].DeleteAsync());
        await Denied(Club.AdmitAsync(member, asker));
        Assert.Single(await leader.In(Club.Requests).GetAsync());

        // The request is gone before the admission, so the server has to go by its having been
        // made and not by its presence.
        await leader[request].DeleteAsync();
        await Club.AdmitAsync(leader, asker);

        await club.KickAsync(asker);
        // The earlier request served for one admission. After the kick, the player would have to
        // ask again.
        await Denied(Club.AdmitAsync(leader, asker));
    }

    [Fact]
    public async Task OnlyTheLeaderKicksAndAnOldCommandDoesNotGreetAReturningPlayer()
    {
        await using var site = await Site.OpenAsync();
        var club = await Club.FoundAsync(site);
        var (leader, member, stranger) = club;
        // Kick commands are filed under the id of the kicked player, who can read the command
        // after losing membership.
        var command = $"{Club.Kicks}/{member.Id}";

        await Denied(member[$"{Club.Kicks}/{leader.Id}"].SetAsync(Sample.Kick(member.Id, leader.Id)));
        await club.KickAsync(member);
        // The outsider's query succeeds but returns nothing, although the command exists, as the
        // member's read below shows.
        Assert.Empty(await stranger.In(Club.Kicks).GetAsync());
        await Denied(stranger[command].DeleteAsync());
        await Denied(member.EditAsync(Club.Guild, guild => guild.Map(Activity)["0"] = Sample.Day(member.Id, 1)));
        Assert.True((await member[command].GetAsync()).Exists);

        // Coming back also clears the old command, so it cannot throw the player out again.
        await Club.AdmitAsync(member, member);
        Assert.False((await member[command].GetAsync()).Exists);
    }

    [Fact]
    public async Task TheFeedIsTheMembersAndNobodySpeaksForAnother()
    {
        const string Chat = $"{Club.Messages}/chat", Plea = $"{Club.Messages}/plea";
        await using var site = await Site.OpenAsync();
        var (leader, member, stranger) = await Club.FoundAsync(site);
        // Minus 400 days ago is 400 days ahead, and a message with such a time is accepted.
        await leader[Chat].SetAsync(Sample.Message(leader.Id, daysAgo: -400));
        await leader[Plea].SetAsync(Sample.Message(leader.Id, Sample.LifeRequest));

        // One path exists and the other does not; both get the same refusal, so an outsider learns
        // nothing from the difference.
        foreach (var path in new[] { Chat, $"{Club.Messages}/new" })
        {
            await Denied(stranger[path].GetAsync());
            await Denied(stranger[path].SetAsync(Sample.Message(stranger.Id)));
        }
        await Denied(stranger.In(Club.Messages).GetAsync());
        await Denied(member.In(Club.Messages).NewDocument().SetAsync(Sample.Message(leader.Id)));
        await Denied(member[Chat].UpdateAsync(("Content", "I resign")));
        await Denied(member[Plea].DeleteAsync());
        // A helper may add only themself, and may not change another field along with it.
        await Denied(member[Plea].UpdateAsync(("CurrentHelps", Sample.Of((member.Id, 0), ("another", 0)))));
        await Denied(member[Plea].UpdateAsync(("CurrentHelps", Sample.Of((member.Id, 0))), ("HideForAll", true)));

        // HideForAll is already false, so naming it changes nothing and the update passes.
        await member[Plea].UpdateAsync(("CurrentHelps", Sample.Of((member.Id, 0))), ("HideForAll", false));
        await leader[Plea].DeleteAsync();
    }
}
