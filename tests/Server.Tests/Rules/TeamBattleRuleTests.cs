/*
 * Exercises the rules for the battle document that a guild's members keep about several guilds.
 * Its points must be backed by what each guild's own record says was won, so WinAsync writes those
 * records before Of builds a battle that claims the points. The first test tampers with a running
 * battle, and the second moves the clock past its end and replaces it.
 */
namespace Boltwick.Server.Tests.Rules;

public sealed class TeamBattleRuleTests
{
    private const string Battle = $"{Club.Guild}/GuildEvents/TeamBattle";
    private const string Rivals = "Guilds/r";

    /// <summary>
    /// Static fields are set in the order they are written, so Today must come before Friday.
    /// </summary>
    private static readonly DateTime Today = Site.Start.Date, Friday = Today.AddDays(2);

    [Fact]
    public async Task MembersKeepTheBattleAndNoGuildGetsPointsItHasNotWon()
    {
        await using var site = await Site.OpenAsync();
        var (leader, member, stranger) = await Club.FoundAsync(site);
        // Fixes what can be claimed: 7 for the club and 5 for the rivals. Claims of 8 or 6 are
        // refused below.
        await WinAsync(leader, Club.Guild, leader.Id, 7);
        await stranger[Rivals].SetAsync(Sample.Guild(stranger.Id, "Rivals"));
        await WinAsync(stranger, Rivals, stranger.Id, 5);

        await member[Battle].SetAsync(Of((Club.Id, 7), ("r", 5)));
        // Besides inflated points, these drop a team, add a guild that does not exist, move the
        // end, or date the update a day ahead.
        Fields[] attacks =
        [
            Of(("r", 5)),
            Of((Club.Id, 8), ("r", 5)),
            Of((Club.Id, 7), ("r", 6)),
            Of((Club.Id, 7), ("r", 5), ("nowhere", 0)),
            Of((Club.Id, 7), ("r", 5)).With(("EndTime", Friday.AddHours(1))),
            Of((Club.Id, 7)),
            Of((Club.Id, 7), ("r", 5)).With(("LastTimeUpdate", Site.Start.AddDays(1))),
        ];
        await Assert.AllAsync(attacks, battle => Denied(leader[Battle].SetAsync(battle)));

        var renamed = Of((Club.Id, 7), ("r", 5));
        renamed.Map("AllTeams").Map("r").With(("GuildName", "Cowards"));
        await Denied(leader[Battle].SetAsync(renamed));
        // The entry under "r" names the club as its guild; key and GuildID must agree.
        var misfiled = Of((Club.Id, 7), ("r", 5));
        misfiled.Map("AllTeams").Map("r").With(("GuildID", Club.Id));
        await Denied(leader[Battle].SetAsync(misfiled));
        // Without the stray field this battle is merely denied, for it drops the rivals as in the
        // table above. That it counts as invalid shows that the form is checked first.
        await Invalid(leader[Battle].SetAsync(Of((Club.Id, 7)).With(("Stray", 1))));
        await Denied(leader[Battle].DeleteAsync());
        await Denied(stranger[Battle].GetAsync());
        await Denied(stranger[Battle].SetAsync(Of((Club.Id, 0))));

        // Nobody begins another battle while this one runs, not even one of another length.
        await Denied(leader[Battle].SetAsync(Of((Club.Id, 7)).With(("EndTime", Today.AddDays(1)))));

        // The guild's own record must rise to 10 first; until then the battle cannot claim more
        // than 7.
        await WinAsync(leader, Club.Guild, leader.Id, 10);
        await leader[Battle].SetAsync(Of((Club.Id, 10), ("r", 5)));
        Assert.Equal(10, (await member.ReadAsync(Battle)).Map("AllTeams").Map(Club.Id).Integer("BattlePoint"));
    }

    [Fact]
    public async Task ABattleIsReplacedOnlyOnceItHasEndedAndTheNewOneBeginsToday()
    {
        await using var site = await Site.OpenAsync();
        var (leader, member, _) = await Club.FoundAsync(site);
        await WinAsync(leader, Club.Guild, leader.Id, 4);
        await member[Battle].SetAsync(Of((Club.Id, 4)));

        // The clock now stands at ten on Friday morning, ten hours after the first battle ended at
        // midnight.
        site.Clock.Advance(TimeSpan.FromDays(2));
        var friday = Of((Club.Id, 0)).With(("StartTime", Friday), ("EndTime", Friday.AddDays(1)), ("LastTimeUpdate", Friday));
        // The 4 points were won two days before this battle begins, so they cannot be carried into
        // it. The next two begin three days late or last six days.
        await Denied(member[Battle].SetAsync(Of((Club.Id, 4)).With(("StartTime", Friday), ("EndTime", Friday.AddDays(1)))));
        await Denied(member[Battle].SetAsync(Of((Club.Id, 0)).With(("StartTime", Friday.AddDays(3)), ("EndTime", Friday.AddDays(4)))));
        await Denied(member[Battle].SetAsync(Of((Club.Id, 0)).With(("StartTime", Friday), ("EndTime", Friday.AddDays(6)))));
        await member[Battle].SetAsync(friday);
    }

    /// <summary>A battle from today to Friday in which these guilds have these points.</summary>
    private static Fields Of(params (string Guild, int Points)[] teams) => Sample.Of(
        ("AllTeams", Sample.Of([.. teams.Select(team => (team.Guild, (object?)Sample.Of(
            ("GuildID", team.Guild), ("GuildName", team.Guild == "r" ? "Rivals" : "Wing Nuts"), ("GuildBadge", 3),
            ("BattlePoint", team.Points))))])),
        ("StartTime", Today), ("EndTime", Friday), ("LastTimeUpdate", Site.Start));

    /// <summary>The member's points of today, as the game writes them.</summary>
    private static Task WinAsync(Player player, string guild, string member, int points) => player.EditAsync(guild,
        record => record.With(("DailyBattleContributeMap", Sample.Of(($"{Today:O}", Sample.Day(member, points))))));
}
