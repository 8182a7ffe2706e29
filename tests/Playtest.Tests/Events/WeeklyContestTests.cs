/*
 * Plays the weekly contest from joining to payout in a simulated world with a movable clock and a
 * server that can be seeded with rivals. A score is the level reached minus InitLevel, so the
 * tests arrange a ranking by rewriting InitLevel instead of playing levels. Time then passes
 * either through a restart or through MoveClock followed by FetchContest. After a start or a
 * fetch, a test waits for the manager's fetched or available flag, because the contest is read
 * asynchronously and asserting earlier would look at old state.
 */
using Boltwick.Game.Events.Contests;
using static Boltwick.Game.Home.MainScreenTab;

namespace Boltwick.Playtest.Tests.Events;

public class WeeklyContestTests
{
    private const int UnlockLevel = 22;
    private const int FirstPrize = 300;
    private const string ClaimButton = "ClaimWeeklyContestReward";

    /// <summary>
    /// The first contest ends on this Monday and the one after it starts then. The first starts
    /// midweek and lasts five days; the next runs a full seven.
    /// </summary>
    private static readonly DateTime NextMonday = new(2027, 3, 15);

    private static WeeklyContestManager Manager => WeeklyContestManager.Instance;
    /// <summary>
    /// Looked up again at each use, so after a claim the same name refers to the contest that
    /// followed. Code that must keep hold of an earlier participant stores it in a local first.
    /// </summary>
    private static WeeklyContestData Contest => Manager.CurrentContest!;
    private static GameData Data => GameManager.Instance.data;

    [Fact]
    public void AContestIsJoinedProjectedOncePaidOnceAndFollowedByTheNext()
    {
        using var world = new World();
        var player = world.Join(new() { Level = UnlockLevel - 1, AtHome = true, Seeding = server => server.SeedPlayers(14) });
        player.Play(game =>
        {
            // Waiting for the fetch gives the next assertion its meaning: the contest is
            // unavailable because level 21 is one short, not because nothing has been read yet.
            game.Until(() => Manager.IsWeeklyContestFetched);
            Assert.False(Manager.IsWeeklyContestAvailable);
            game.Tap("StartLevel");
            game.Solve();
            game.Tap("PopupWin/Claim");
            game.SettleAtHome();
            game.GoToTab(MainScreenTabType.Leaderboard);
            Assert.Equal(10, Shown(game));
            Assert.Equal(NextMonday, Contest.Start.AddDays(Contest.DaysLasting));
            Assert.False(game.CanTap(ClaimButton));

            // Half the contest has gone by at the last reading, so each rival's score doubles.
            Contest.LastTimeUpdate = Contest.Start.AddDays(2.5);
            // Rival i leads its own start by i levels, so the ninth has 9. Projected from 2.5 days
            // to the full 5, that becomes 9 × 5 / 2.5 = 18. Index 0 is the player and is skipped.
            foreach (var (i, rival) in Contest.Participants!.Index().Skip(1)) rival.InitLevel = rival.LastCheckLevel - i;
            // The player's score is 22 - 3 = 19, one above the best projected rival, which makes
            // the first prize depend on the projection being exact.
            Contest.Participants![0].InitLevel = UnlockLevel - 19;
        });

        // The first restart lands at the contest's end and projects the scores. The second, with
        // no time passed, must find 18 again; projecting twice would give 36.
        foreach (var daysAway in (int[])[5, 0])
        {
            player.Restart(after: TimeSpan.FromDays(daysAway));
            player.Play(game =>
            {
                game.Until(() => Manager.IsWeeklyContestAvailable);
                Assert.Equal(18, Contest.Participants![9].LastCheckLevel - Contest.Participants[9].InitLevel);
            });
        }

        player.Play(game =>
        {
            var gold = Data.privateData.Gold;
            game.GoToTab(MainScreenTabType.Leaderboard);
            game.Tap(ClaimButton);
            game.Wait(0.5f);

            // The first save that holds the prize holds the next contest too.
            var saved = game.Saved.privateData;
            Assert.Equal((gold + FirstPrize, NextMonday), (saved.Gold, saved.WeeklyContestData!.Start));
            Assert.Equal(7, saved.WeeklyContestData.DaysLasting);
            game.Wait(3);
            Assert.False(game.CanTap(ClaimButton));
            game.Tap("WeeklyContestTab/Info");
            game.Until("PopupWeeklyContestInfo");
        });
    }

    [Fact]
    public void AContestThatEndsInTheRunThatFormedItIsClaimedOnlyOnceTheNextCanBeFormed() => Scenario.AtHome(UnlockLevel + 1, game =>
    {
        // No rivals have been seeded, so the player is alone in this contest and takes first place
        // without any score being arranged.
        game.Until(() => Manager.IsWeeklyContestAvailable);
        game.MoveClock(TimeSpan.FromDays(5));
        Manager.FetchContest();
        game.Until(() => Manager.IsWeeklyContestAvailable);
        game.GoToTab(MainScreenTabType.Leaderboard);
        Assert.Equal(1, Shown(game));

        var gold = Data.privateData.Gold;
        game.Wait(0.5f);
        game.Online = false;
        game.Tap(ClaimButton);
        game.Until("PopupNoInternet");
        game.Online = true;
        // The gold is compared only after the connection is back and the game has settled, so a
        // refused claim that paid out late would be caught too.
        game.Settle();
        Assert.Equal(gold, Data.privateData.Gold);

        // The rivals must be on the server before the second claim, since that claim forms the
        // next contest: four of them and the player make the five rows expected below.
        game.Server.SeedPlayers(4);
        game.Tap(ClaimButton);
        game.Wait(4);
        Assert.Equal((gold + FirstPrize, 5), (game.Saved.privateData.Gold, Shown(game)));
        Assert.False(Manager.IsCurrentWeeklyContestOver());
        Assert.True(GUIManager.Instance.Interactable);
    });

    [Fact]
    public void FetchesThatOverlapProjectAnEndedContestOnce() => Scenario.AtHome(UnlockLevel + 1, game =>
    {
        game.Server.SeedPlayers(3);
        game.Until(() => Manager.IsWeeklyContestAvailable);
        Manager.FetchContest();
        game.Until(() => Manager.IsWeeklyContestAvailable);
        // The rival has gained 4 levels by the halfway reading, so one projection gives 8 and a
        // doubled one 16. The local keeps this same participant in view across the fetches below.
        var rival = Contest.Participants![^1];
        (rival.InitLevel, Contest.LastTimeUpdate) = (rival.LastCheckLevel - 4, Contest.Start.AddDays(Contest.DaysLasting / 2.0));

        game.MoveClock(TimeSpan.FromDays(6));
        // The second fetch starts with no frame or wait in between, so the two overlap.
        Manager.FetchContest();
        Manager.FetchContest();
        game.Until(() => Manager.IsWeeklyContestAvailable);
        game.Wait(1);
        Assert.Equal(8, rival.LastCheckLevel - rival.InitLevel);
    });

    [Fact]
    public void AContestFoundOverWithoutTheCloudStaysOpenToBeClaimedOnceItIsBack()
    {
        using var world = new World();
        var player = world.Join(new() { Level = UnlockLevel + 1, AtHome = true, Seeding = server => server.SeedPlayers(4) });
        player.Play(game =>
        {
            game.Until(() => Manager.IsWeeklyContestAvailable);
            // This loop also clears the player's score, so the player's InitLevel has to be set
            // after it. Rivals at zero stay at zero when projected, and the player wins with 23 -
            // 17 = 6.
            foreach (var rival in Contest.Participants!) rival.InitLevel = rival.LastCheckLevel;
            Contest.Participants![0].InitLevel = UnlockLevel - 5;
        });

        player.Restart(after: TimeSpan.FromDays(6), offline: true);
        player.Play(game =>
        {
            game.SettleAtHome();
            game.Until(() => Manager.IsWeeklyContestAvailable);
            Assert.True(Manager.IsCurrentWeeklyContestOver());
            game.GoToTab(MainScreenTabType.Leaderboard);
            game.Until(() => game.CanTap(ClaimButton));

            var gold = Data.privateData.Gold;
            game.Online = true;
            game.Tap(ClaimButton);
            game.Wait(4);
            // The claim is made in the week that begins on NextMonday, so the contest it forms
            // ends seven days after that date.
            Assert.Equal((gold + FirstPrize, NextMonday.AddDays(7)), (game.Saved.privateData.Gold, Contest.Start.AddDays(Contest.DaysLasting)));
            Assert.False(game.CanTap(ClaimButton));
            Assert.True(GUIManager.Instance.Interactable);
        });
    }

    [Fact]
    public void RivalsAreReadHourlyAndAClimbIsShownOnce()
    {
        using var world = new World();
        world.Join(new() { Level = UnlockLevel + 1, AtHome = true, Seeding = server => server.SeedPlayers(9) }).Play(game =>
        {
            game.Until(() => Manager.IsWeeklyContestAvailable);
            var rivals = Contest.Participants![1..];
            // The rivals stand at 2, 4, 6 and so on up to the leader, spaced so that a known gain
            // by the player passes a known number of them.
            foreach (var (i, rival) in rivals.Index()) rival.InitLevel = rival.LastCheckLevel - 2 * (i + 1);
            var (leader, level) = (rivals[^1], rivals[^1].LastCheckLevel);
            game.Server.AddPlayer(new UserGeneralData { UserID = leader.UserID, Level = level + 5 });
            // Each step adds 40 minutes. At 40 the last reading is under an hour old and the
            // leader's level stays; at 80 it is read again and shows the 5 new levels.
            foreach (var gain in (int[])[0, 5])
            {
                game.MoveClock(TimeSpan.FromMinutes(40));
                Manager.FetchContest();
                game.Until(() => Manager.IsWeeklyContestAvailable);
                Assert.Equal(level + gain, leader.LastCheckLevel);
            }

            game.GoToTab(MainScreenTabType.Leaderboard);
            game.SettleAtHome();
            Assert.False(Manager.CheckRankIncrease());
            // Seven more levels lift the player above the rivals at 2, 4 and 6 but not the one at
            // 8. The home screen is then loaded again so that the rise is noticed.
            Data.generalData.Level += 7;
            GameManager.Instance.LoadMain();
            game.Wait(3);
            game.SettleAtHome();
            Assert.True(Manager.CheckRankIncrease());

            game.GoToTab(MainScreenTabType.Leaderboard);
            // Input is locked while the climb plays, so this has to be checked straight after the
            // tab opens. Once shown, the climb no longer counts as an increase.
            Assert.False(GUIManager.Instance.Interactable);
            game.Until(() => GUIManager.Instance.Interactable);
            Assert.False(Manager.CheckRankIncrease());
            game.Tap(game.Find<WeeklyContestPodiumPlace>().ViewProfileAnchorPoint);
            game.Tap("ViewProfile");
            game.Until("PopupUserProfile");
        });
    }

    private static int Shown(GameDriver game) => game.All<WeeklyContestItemUI>().Count(item => item.Node.IsLive);
}
