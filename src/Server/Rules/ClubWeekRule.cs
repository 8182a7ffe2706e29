namespace Boltwick.Server.Rules;

/// <summary>
/// The guild's week that its members fill together. Each member writes only their own count, which never goes down; a
/// member may begin another week, which then holds nobody's count but theirs. Nobody deletes it.
/// </summary>
internal sealed class ClubWeekRule : MembersRule
{
    private const string Participants = "ParticipantMap";

    public override async Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        await RequireMemberAsync(access);
        Shapes.ClubWeek.Check(after);
        var (others, mine) = (Others(after!, access.Caller), after!.Map(Participants).Map(access.Caller));
        if (before == null || before.Text("TimeID") != after.Text("TimeID"))
        {
            Refuse.Unless(others.Count == 0, "A new week begins with nobody's count but the writer's.");
            return;
        }

        Refuse.Unless(Values.Same(Others(before, access.Caller), others), "Each member writes only their own count.");
        Refuse.Unless(mine.Integer("CollectibleCount") >= before.Map(Participants).Map(access.Caller).Integer("CollectibleCount"),
            "A count never goes down within a week.");
    }

    private static Fields Others(Fields club, string caller)
    {
        var others = club.Map(Participants).Clone();
        others.Remove(caller);
        return others;
    }
}
