namespace Boltwick.Server.Rules;

/// <summary>
/// A guild's battle, which any member writes whole. A write may begin a new battle once the last has ended, and may bring
/// the guilds' points up to date, but no guild is given more points than its members have won in the battle's days.
/// </summary>
internal sealed class TeamBattleRule : MembersRule
{
    private const int LongestBattleDays = 5;

    /// <summary>How far a member's clock may be from the server's.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromHours(1);

    public override async Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        await RequireMemberAsync(access);
        var battle = Shapes.TeamBattle.Check(after);
        var teams = battle.Map("AllTeams");
        Refuse.Unless(teams.ContainsKey(access.Root), "A battle holds the guild that it belongs to.");

        var (start, end) = (TimeOf(battle, "StartTime"), TimeOf(battle, "EndTime"));
        Refuse.Unless(IsMidnight(start) && IsMidnight(end) && (end - start).TotalDays is >= 1 and <= LongestBattleDays,
            "A battle lasts from one to five whole UTC days.");
        Refuse.Unless(TimeOf(battle, "LastTimeUpdate") <= access.Now + Slack, "A battle is not brought up to date in advance.");

        var isNew = before == null || TimeOf(before, "StartTime") != start || TimeOf(before, "EndTime") != end;
        if (isNew)
        {
            Refuse.Unless(before == null || TimeOf(before, "EndTime") < access.Now + Slack, "A battle that runs is not replaced.");
            Refuse.Unless(Math.Abs((start - access.Now.Date).TotalDays) <= 1, "A new battle begins today.");
        }

        var old = isNew || before == null ? [] : before.Map("AllTeams");
        foreach (var id in old.ChangedKeys(teams))
        {
            Refuse.Unless(teams.ContainsKey(id), "No guild leaves a battle that runs.");
            var team = teams.Map(id);
            var guild = await access.Work.FieldsAsync(Places.Guild(id));
            Refuse.Unless(team.Text("GuildID") == id && guild != null && team.Text("GuildName") == guild.Text("GuildName"),
                "A battle's guilds are guilds that exist, under their names.");
            Refuse.Unless(team.Integer("BattlePoint") <= PointsOf(guild, start, end),
                "No guild has more points than its members have won.");
        }
    }

    private static DateTime TimeOf(Fields record, string name) => record.Get(name) as DateTime? ?? DateTime.MinValue;

    private static bool IsMidnight(DateTime time) => time.TimeOfDay == TimeSpan.Zero;

    /// <summary>As the game counts them: the days from the start on, up to but without the end.</summary>
    private static long PointsOf(Fields guild, DateTime start, DateTime end) => guild.Map("DailyBattleContributeMap")
        .Where(day => Shapes.BattleDay(day.Key) is { } date && date >= start && date < end)
        .Sum(day => (day.Value as Fields ?? []).Map("MembersPoints").Values.Sum(points => points as long? ?? 0));
}
