/*
 * Sets guilds against each other on a test server and follows a battle from invitation to claim
 * and on to the next one. A player enters by starting the event in its popup; wins then add points
 * for the guild, and after the end the same popup shows the ranking and pays out once. The tests
 * move the clock across the battle's start and end, and compare the player's local record, the
 * manager's result and the server's documents. Dates are fixed in March 2027, with battles running
 * from Wednesday to Friday or from Monday to Friday.
 */
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Home;
using static Boltwick.Game.Events.Contests.TeamBattleLocalData;
using static Boltwick.Playtest.Tests.Social.GuildSteps;

namespace Boltwick.Playtest.Tests.Events;

/// <summary>Guild against guild, on one server.</summary>
public class TeamBattleTests
{
    private const string Popup = nameof(PopupTeamBattle);

    /// <summary>
    /// Takes for granted that a local record exists, so it can be used only while a game is
    /// running.
    /// </summary>
    private static TeamBattleLocalData Battle => Current!;
    private static TeamBattleButton Button => HomeTab.Instance!.ButtonOf<TeamBattleButton>();

    [Fact]
    public void TwoGuildsFightFromTheUnlockToTheClaimAndOnToTheNextBattle()
    {
        using var world = new World();
        var (ann, ben) = (world.Join(Named("Ann", 39)), world.Join(Named("Ben", 45)));
        // Ben's guild has to exist before Ann enters, or her battle would have no Gear Heads to
        // list.
        ben.Play(game => game.CreateGuild("Gear Heads"));
        ann.Play(game =>
        {
            game.GoToTab(MainScreenTab.MainScreenTabType.Home);
            game.Tap("OpenTeamBattle");
            game.UntilSeen("Unlocks at level 40");
            Assert.False(game.IsShowing(Popup));

            // The win that unlocks the battle brings its invitation; without a guild it leads to the guild tab.
            Win(game, settle: false);
            // The homecoming is left unsettled, because the invitation that it brings is what is
            // being waited for.
            game.Until(Popup);
            game.Tap($"{Popup}/StartEvent");
            game.UntilSeen("Join a guild to take part in the battle!");
            Assert.Equal((int)MainScreenTab.MainScreenTabType.Guild, MainScreen.Instance!.MainScreenTab.CurrentTabIndex);
            game.CreateGuild("Riveters");

            game.GoToTab(MainScreenTab.MainScreenTabType.Home);
            game.Tap("OpenTeamBattle");
            game.Tap($"{Popup}/StartEvent");
            game.UntilSeen("Gear Heads");
            Assert.Equal(Status.Progress, Battle.EventStatus);
            // The end is the first moment of Friday, 12 March, so Thursday is the last full day of
            // the battle.
            Assert.Equal(new DateTime(2027, 3, 12), Battle.EndTime);
            game.Tap($"{Popup}/Close");
            game.UntilGone(Popup);

            Win(game);
            Win(game);
            Assert.Equal(2, Battle.BattleData!.AllTeams[Me.GuildID!].BattlePoint);
            // The points are kept in two places: in the battle's own data and in the stored guild,
            // which adds them up for the battle's time span. Both must say 2.
            Assert.Equal(2, game.StoredGuild(Me.GuildID).GetBattlePoint(Battle.BattleData.StartTime, Battle.EndTime));
        });
        ben.Play(game =>
        {
            game.GoToTab(MainScreenTab.MainScreenTabType.Home);
            game.Tap("OpenTeamBattle");
            game.Tap($"{Popup}/StartEvent");
            game.UntilSeen("Riveters");
            // Cells may hold no data, hence the null check while looking for the rival's row by
            // its guild name.
            game.Tap(game.Find<TeamBattleList>().Node.FindAll<TeamBattleItemCellView>().First(row => row.Data?.GuildName == "Riveters"));
            game.Tap("ViewProfile");
            game.Until("PopupGuildInfo");
            Assert.True(game.Sees("Ann"));
            game.Tap("PopupGuildInfo/Close");
            game.UntilGone("PopupGuildInfo");
            game.Tap($"{Popup}/Close");
            game.UntilGone(Popup);
            Win(game);
            // One point against the two of Ann's guild decides the ranking that is checked after
            // the end.
            Assert.Equal(1, Battle.BattleData!.AllTeams[Me.GuildID!].BattlePoint);
        });

        // Friday morning: both battles are over, and Ann's guild has won hers.
        ann.Restart(after: TimeSpan.FromDays(1.6));
        // The restart lay 1.6 days ahead, which is 38 hours and 24 minutes and takes Wednesday's
        // players into Friday.
        ann.Play(game =>
        {
            game.SettleAtHome();
            var gold = Gold;
            game.Until(() => Button.Active && Battle.EventStatus == Status.Finish);
            game.Tap("OpenTeamBattle");
            game.Until(() => game.CanTap($"{Popup}/FinishedEvent"));
            Assert.True(game.Sees("#1"));
            Assert.Equal(["Riveters", "Gear Heads"], game.Find<TeamBattleList>().Teams.Select(team => team.GuildName));
            game.Tap($"{Popup}/FinishedEvent");
            game.UntilGone(Popup);
            game.Wait(2);
            var saved = game.Saved.privateData;
            // The prize is paid as two sums, 300 and 150, and the claim is recorded in the save
            // together with the gold.
            Assert.Equal((gold + 300 + 150, true), (saved.Gold, saved.TeamBattleLocalData!.RewardClaimed));

            // The finished battle can be opened again, but the same button now reads Continue and
            // the gold stays at the 450 already paid.
            game.Tap("OpenTeamBattle");
            game.Until(() => game.CanTap($"{Popup}/FinishedEvent"));
            Assert.True(game.Sees("Continue"));
            game.Tap($"{Popup}/FinishedEvent");
            game.UntilGone(Popup);
            Assert.Equal(gold + 450, Gold);
        });

        // Monday: a new battle for the guild.
        ann.Restart(after: TimeSpan.FromDays(3));
        ann.Play(game =>
        {
            game.SettleAtHome();
            // The old battle's data has been dropped and the state is back at the start, so the
            // player has to enter again to get new data.
            Assert.Equal((Status.Init, null), (Battle.EventStatus, Battle.BattleData));
            game.Tap("OpenTeamBattle");
            game.Tap($"{Popup}/StartEvent");
            game.UntilSeen("Gear Heads");
            Assert.Equal(new DateTime(2027, 3, 15), Battle.BattleData!.StartTime);
            Assert.Equal(0, Battle.BattleData.AllTeams[Me.GuildID!].BattlePoint);
            game.Tap($"{Popup}/Close");
            game.UntilGone(Popup);

            // Team Battle never saves by itself: its record goes with the next save of the player.
            game.Background();
            Assert.Equal((Status.Progress, new DateTime(2027, 3, 19)), (game.Saved.privateData.TeamBattleLocalData!.EventStatus,
                game.Saved.privateData.TeamBattleLocalData.EndTime));
        });
    }

    [Fact]
    public void ABattleThatEndsInViewIsSettledAndAnEndOutOfReachWaitsUnclaimed() => Scenario.AtHome(45, game =>
    {
        // The rival is seeded before the player's guild joins the battle, so that it is there to
        // be drawn as an opponent.
        var rival = game.Server.SeedGuild(members: 4);
        var guild = game.JoinSeededGuild(mates: 3);
        Join(game);
        Win(game);

        // Left open across the end, the battle turns to its end view, and is not swapped for the next battle.
        game.MoveClock(Battle.EndTime - TimerUtils.UtcNow - TimeSpan.FromSeconds(5));
        game.Online = false;
        game.Tap("OpenTeamBattle");
        game.Tap($"{Popup}/Guilds");
        // Five seconds were left on the clock, so eight seconds carry the open popup over the end
        // while the game is offline.
        game.Wait(8);
        game.UntilSeen("The battle's results can't be reached now.");
        Assert.Equal(Status.Finish, Battle.EventStatus);
        game.Tap($"{Popup}/CloseLoading");
        game.UntilGone(Popup);
        // Closing without a connection must not count as claiming; the prize is still there for
        // the next visit.
        Assert.False(Battle.RewardClaimed);

        game.Online = true;
        var gold = Gold;
        game.Tap("OpenTeamBattle");
        game.Until(() => game.CanTap($"{Popup}/FinishedEvent"));
        // Ranks count from 0, so the first two zeros mean first place for the guild and for the
        // member. The 1 is the point from the single win.
        Assert.Equal((0, 0, 1), (TeamBattleManager.Instance.MyTeamRankOnEnd, TeamBattleManager.Instance.MyMemberRankOnEnd,
            TeamBattleManager.Instance.MyBattlePointInGuildOnEnd));
        Assert.Equal([guild.Id, rival.Id], game.Find<TeamBattleList>().Teams.Select(team => team.GuildID));

        // A second tap on Claim while its drawer closes neither cuts the claim short nor pays twice.
        game.Wait(0.5f);
        // The button's position is noted before the first tap, so the second tap can hit the same
        // spot without looking for a button that is on its way out.
        var claim = game.PointOf(game.All<VXButton>().First(button => button.Node.Name == "FinishedEvent"));
        game.Tap($"{Popup}/FinishedEvent");
        game.Tap(claim);
        game.UntilGone(Popup);
        game.Wait(2);
        Assert.Equal((gold + 450, true), (Gold, Battle.RewardClaimed));

        // The next battle's end is its own, though the game has run all along.
        var ended = Battle.BattleData!.StartTime;
        // Three days on from Friday is Monday, when the next battle can be entered.
        game.MoveClock(TimeSpan.FromDays(3));
        Win(game, settle: false);
        // On a new day the daily reward stands in front of the invitation and has to be closed
        // first.
        game.Until("PopupDailyReward");
        game.Tap("PopupDailyReward/Close");
        game.Until(Popup);
        Join(game);
        Assert.NotEqual(ended, Battle.BattleData!.StartTime);
        game.MoveClock(Battle.EndTime - TimerUtils.UtcNow + TimeSpan.FromMinutes(1));
        game.Tap("OpenTeamBattle");
        game.Until(() => game.CanTap($"{Popup}/FinishedEvent"));
        // The manager lives on across both battles, so its end result must carry the new start
        // time and not that of the battle settled before.
        Assert.Equal(Battle.BattleData.StartTime, TeamBattleManager.Instance.EndCloudBattleData.StartTime);
        // The last win came before the player entered this battle, so it brings no point here.
        Assert.Equal(0, TeamBattleManager.Instance.MyBattlePointInGuildOnEnd);
        Assert.True(game.Sees("No prize this time.") && game.Sees("Continue"));
        gold = Gold;
        game.Tap($"{Popup}/FinishedEvent");
        game.UntilGone(Popup);
        // Closing a battle without a prize still marks it as claimed, with the gold unchanged.
        Assert.Equal((gold, true), (Gold, Battle.RewardClaimed));
    });

    [Fact]
    public void TheInvitationComesOnceADayButNeverAtTheFirstHomecoming() => Scenario.AtHome(45, game =>
    {
        game.JoinSeededGuild(mates: 3);
        Assert.False(game.IsShowing(Popup));

        // A second set-up of the home tab, while the invitation waits its turn, does not bring it twice.
        Win(game, settle: false);
        HomeTab.Instance!.Init();
        game.Until(Popup);
        game.Tap($"{Popup}/Close");
        game.UntilGone(Popup);
        // Leaves time for a second invitation to appear, since its absence right after closing
        // would prove little.
        game.Wait(3);
        Assert.False(game.IsShowing(Popup));
        Win(game, settle: false);
        game.Wait(3);
        Assert.False(game.IsShowing(Popup));

        game.MoveClock(TimeSpan.FromDays(1));
        Win(game, settle: false);
        game.Until("PopupDailyReward");
        game.Tap("PopupDailyReward/Close");
        game.Until(Popup);
        game.Tap($"{Popup}/StartEvent");
        game.Until(() => Battle.EventStatus == Status.Progress);
    });

    /// <summary>
    /// Works on the manager directly, without the popup, to check who is drawn, how long a battle
    /// lasts and how often the rivals' points are read again.
    /// </summary>
    [Fact]
    public void TheGuildFightsItsRivalsOnceEachAndTheirPointsAreReadAtMostEveryHalfHour() => Scenario.AtHome(45, game =>
    {
        var rivals = game.Server.SeedGuilds(3);
        var guild = game.JoinSeededGuild(mates: 2);
        var manager = TeamBattleManager.Instance;
        var battle = game.Await(manager.GetTeamBattleData());
        // The order counts as well: the rivals as they were seeded, then the player's own guild.
        Assert.Equal([.. rivals.Select(rival => rival.Id), guild.Id], battle.AllTeams.Keys);
        Assert.Equal((new DateTime(2027, 3, 10), new DateTime(2027, 3, 12)), (battle.StartTime, battle.EndTime));
        Assert.Equal(battle.StartTime, game.Await(manager.GetTeamBattleData()).StartTime);

        var path = $"{guild.Path}/GuildEvents/TeamBattle";
        var won = game.Server.SeedBattlePoints(rivals[0], best: 40).Data.GetBattlePoint(battle.StartTime, battle.EndTime);
        // Guards the loop below: with 0 points won, its two rounds would expect the same value and
        // prove nothing.
        Assert.True(won > 0);
        // The moves add up. After 29 minutes the rival's points are still the old 0; 2 minutes
        // later, at 31, the half hour is over and the new points are read.
        foreach (var (minutes, points) in new[] { (29, 0), (2, won) })
        {
            game.MoveClock(TimeSpan.FromMinutes(minutes));
            game.Await(manager.CheckUpdateCloudBattleData());
            Assert.Equal(points, game.Server.Get<TeamBattleCloudData>(path)!.AllTeams[rivals[0].Id].BattlePoint);
        }

        // A rival that has closed keeps its last points, and the battle is not the player's until the tab fetches it.
        game.Server.Delete(rivals[0].Path);
        // Another 31 minutes make the next reading due, so it really does look for the deleted
        // rival.
        game.MoveClock(TimeSpan.FromMinutes(31));
        game.Await(manager.CheckUpdateCloudBattleData());
        Assert.Equal(won, game.Server.Get<TeamBattleCloudData>(path)!.AllTeams[rivals[0].Id].BattlePoint);
        Assert.Null(Battle.BattleData);
    });

    /// <summary>Opens the battle and its guild ranking, which enters the player.</summary>
    private static void Join(GameDriver game)
    {
        // The invitation may already have opened the popup, in which case the button is not
        // tapped.
        if (!game.IsShowing(Popup)) game.Tap("OpenTeamBattle");
        game.Tap($"{Popup}/StartEvent");
        game.Until(() => Battle.EventStatus == Status.Progress);
        game.Tap($"{Popup}/Close");
        game.UntilGone(Popup);
    }

    /// <summary>
    /// Plays and wins a level and comes home. Without settling it stops as soon as the main screen
    /// shows, so that the caller can meet the popups that follow.
    /// </summary>
    private static void Win(GameDriver game, bool settle = true)
    {
        game.PlayLevel("plain");
        game.Solve();
        game.Tap("PopupWin/Claim");
        game.Until("MainScreen");
        if (!settle) return;

        game.SettleAtHome();
        game.Wait(3);
        game.SettleAtHome();
    }
}
