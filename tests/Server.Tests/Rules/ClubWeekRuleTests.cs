/*
 * Exercises the rules for a guild's shared event document, in which each participant has an entry
 * under their own id. The leader and a member first build up a valid week; then a table of edits
 * is tried, and a comparison with the earlier text shows that nothing got through. Only then does
 * the member start the next week, since that replaces the document the comparison needs.
 */
namespace Boltwick.Server.Tests.Rules;

public sealed class ClubWeekRuleTests
{
    private const string Week = $"{Club.Guild}/GuildEvents/SkywardCollab";

    private static Fields Entry(int count) => Sample.Of(("CollectibleCount", count), ("LastProgressDateTime", Site.Start));

    private static Fields ClubWeek(string timeID, params (string Name, object? Value)[] entries) =>
        Sample.Of(("TimeID", timeID), ("ParticipantMap", Sample.Of(entries)));

    [Fact]
    public async Task EachMemberRaisesOnlyTheirOwnCountAndNobodyElseWritesAtAll()
    {
        await using var site = await Site.OpenAsync();
        var (leader, member, stranger) = await Club.FoundAsync(site);
        await leader[Week].SetAsync(ClubWeek("11_2027"));
        await leader.EditAsync(Week, week => week.Map("ParticipantMap")[leader.Id] = Entry(5));
        await member.EditAsync(Week, week => week.Map("ParticipantMap")[member.Id] = Entry(2));
        // Raising 2 to 3 is allowed; the table below tries to go back to 2 and is refused.
        await member.EditAsync(Week, week => week.Map("ParticipantMap").Map(member.Id)["CollectibleCount"] = 3);
        var before = await leader.ReadAsync(Week);

        (Player Writer, Action<Fields> Change)[] attacks =
        [
            (stranger, week => week.Map("ParticipantMap")[stranger.Id] = Entry(1)),
            (member, week => week.Map("ParticipantMap").Map(leader.Id)["CollectibleCount"] = 6),
            (member, week => week.Map("ParticipantMap").Map(leader.Id)["LastProgressDateTime"] = Site.Start.AddDays(1)),
            (member, week => week.Map("ParticipantMap").Remove(leader.Id)),
            (member, week => week.Map("ParticipantMap")["accomplice"] = Entry(90)),
            (member, week => week.Map("ParticipantMap").Map(member.Id)["CollectibleCount"] = 2),
            (member, week => week.With(("TimeID", "12_2027"), ("ParticipantMap", Sample.Of((leader.Id, Entry(0)))))),
        ];
        await Assert.AllAsync(attacks, attack => Denied(attack.Writer.EditAsync(Week, attack.Change)));
        await Denied(stranger[Week].GetAsync());
        await Denied(member[Week].DeleteAsync());
        // These three are written by a rightful member to the member's own entry or week, so what
        // is refused is the value or field itself.
        await Invalid(member.EditAsync(Week, week => week.Map("ParticipantMap").Map(member.Id)["CollectibleCount"] = 2_000_000));
        await Invalid(member.EditAsync(Week, week => week.With(("TimeID", "next week"))));
        await Invalid(member.EditAsync(Week, week => week.With(("Bonus", 1))));
        Assert.Equal(before.Json(), (await leader.ReadAsync(Week)).Json());

        // The entry already holds this time, so a write that changes nothing passes.
        await member.EditAsync(Week, week => week.Map("ParticipantMap").Map(member.Id)["LastProgressDateTime"] = Site.Start);
        // A new TimeID may drop the old entries, the leader's 5 included, as long as the new map
        // holds only the writer's own. The table's last edit failed with the same TimeID because
        // it entered the leader.
        await member[Week].SetAsync(ClubWeek("12_2027", (member.Id, Entry(4))));
        Assert.Equal([member.Id], (await leader.ReadAsync(Week)).Map("ParticipantMap").Keys);
    }
}
