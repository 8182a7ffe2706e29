/*
 * Flies the weekly Skyward event with a guild and compares three copies of its state: the
 * controller's live data, the player's save and the guild's document on the test server. Wins add
 * to the local count, and moving the clock on by some minutes lets the periodic sync carry it to
 * the server and bring the mates' counts back. Tests therefore change one side, move the clock,
 * and wait until the other side agrees. The longer tests restart players days later to cross the
 * end of the week, while the rest run in a single scenario.
 */
using System.Globalization;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Home;
using static Boltwick.Playtest.Tests.Social.GuildSteps;

namespace Boltwick.Playtest.Tests.Events;

/// <summary>A guild of two flies its week together, on one server, from a Wednesday inside the Monday-to-Friday window.</summary>
public class SkywardCollabTests
{
    private const string Button = nameof(UIButtonMenuSkywardCollab) + "/HandleClicked";
    /// <summary>
    /// The server path of a guild's document for the week, with the guild's ID in place of {0}.
    /// There is one such path per guild, so a new week's document takes the place of the last one.
    /// </summary>
    private const string Week = "Guilds/{0}/GuildEvents/SkywardCollab";

    private static SkywardCollabData Data => SkywardCollabController.Data;

    /// <summary>
    /// Ann starts below the unlock level and Ben above it. They play in turns against the same
    /// server, so what one sees of the other has to travel through the guild's document.
    /// </summary>
    [Fact]
    public void FromTheTeaserThroughTheWeekAndItsAirdropsToThePrizeAndTheNextWeek()
    {
        using var world = new World();
        var (ann, ben) = (world.Join(Named("Ann", 49)), world.Join(Named("Ben", 55)));
        ann.Play(game =>
        {
            game.Tap(Button);
            game.UntilSeen("Unlocks at level 50");
            game.CreateGuild("Skylarks");
            game.GoToTab(MainScreenTab.MainScreenTabType.Home);

            // The win that unlocks the week starts it, too late for its own balloon; the popup then fetches the guild.
            Win(game);
            game.Until(() => SkywardCollabController.IsInProgress);
            game.Tap(Button);
            game.Tap("PopupSkywardCollabStart/HandlePlayClicked");
            game.Until(nameof(PopupSkywardCollab));
            game.UntilSeen("Skylarks");
            // Joining may have reached only the live data by now, so either copy will do.
            Assert.True(game.Saved.privateData.SkywardCollabData!.Joined || Data.Joined);
            game.Tap("PopupSkywardCollab/Close");
            game.UntilGone(nameof(PopupSkywardCollab));

            Win(game);
            // This is the first win after the unlocking one, which did not count, so the player's
            // own count is 1.
            Assert.Equal(1, SkywardCollabController.GetCurrentCollectibleCount());
            game.MoveClock(TimeSpan.FromMinutes(6));
            // The server may not hold the document yet, in which case the comparison with null is
            // false and the wait goes on.
            game.Until(() => Club(game)?.CountOf(game.UserID) == 1);
        });

        ben.Play(game =>
        {
            game.JoinGuild("Skylarks");
            game.GoToTab(MainScreenTab.MainScreenTabType.Home);
            game.Until(() => SkywardCollabController.IsInProgress && SkywardCollabController.IsDataAvailable);
            // Ben has not won yet; the 1 is Ann's, fetched from the server.
            Assert.Equal(1, SkywardCollabController.GetTotalCollectibleCount());
            Win(game);
            game.LoseAndGoHome();
            // The loss neither adds to the count nor takes from it, so Ben goes from 1 to 2 with
            // the next win.
            Assert.Equal(1, SkywardCollabController.GetCurrentCollectibleCount());
            Win(game);
            game.MoveClock(TimeSpan.FromMinutes(6));
            game.Until(() => Club(game)?.CountOf(game.UserID) == 2);
            Assert.Equal(3, Club(game)!.Total());
        });

        var tokens = ann.Play(game =>
        {
            game.MoveClock(TimeSpan.FromMinutes(6));
            game.Until(() => SkywardCollabController.GetTotalCollectibleCount() == 3);

            // The 12 o'clock airdrop.
            game.MoveClock(TimeSpan.FromHours(12) - TimeSpan.FromHours(TimerUtils.UtcNow.TimeOfDay.TotalHours) + TimeSpan.FromMinutes(5));
            // The clock now stands at 12:05. From 10:20, say, it was moved by 12:00 less 10:20
            // plus 5 minutes, which is 1 hour 45.
            game.Tap(Button);
            game.Until(nameof(PopupSkywardCollab));
            game.Tap("PopupSkywardCollab/Airdrop");
            game.Tap("PopupSkywardAirdrop/HandleClaimClicked");
            game.Until(nameof(PopupDisplayRewards));
            Assert.Equal([2], Data.ClaimedAirdrops);
            game.SettleAtHome();
            // Handed out of the session after the airdrop was paid, so the next session can put
            // any growth down to the placement prize alone.
            return GameManager.Instance.data.privateData.BuildToken;
        });

        // Three days from Wednesday is Saturday, past the Friday end of the week.
        ann.Restart(after: TimeSpan.FromDays(3));
        ann.Play(game =>
        {
            // Coming home after the week, the main popup opened by itself and paid the player's place.
            Assert.True(SkywardCollabController.HasEnded);
            game.SettleAtHome();
            var saved = game.Saved.privateData;
            Assert.True(saved.SkywardCollabData!.HasPlacementClaimed);
            // The rows are in order of rank, so the zero-based row index also picks the prize. A
            // player missing from the rows would give -1, and the next line would throw.
            var place = SkywardCollabController.GetPlacementData(SkywardCollabController.Guild).FindIndex(row => row.userID == game.UserID);
            var prize = SkywardCollabConfig.Current.placements[place].rewards;
            Assert.Equal(tokens + prize.Where(reward => reward.rewardType == RewardType.BuildToken).Sum(reward => reward.value),
                saved.BuildToken);
            game.Tap(Button);
            game.Until(nameof(PopupSkywardCollab));
            game.Wait(2);
            // Once the prize is claimed, opening the popup again no longer announces the place.
            Assert.False(game.Sees("Your crew place:"));
        });

        // Saturday and two days make Monday, when the next week opens and everything has to start
        // from nothing, locally and on the server.
        ann.Restart(after: TimeSpan.FromDays(2));
        ann.Play(game =>
        {
            game.SettleAtHome();
            game.Until(() => SkywardCollabController.IsInProgress && SkywardCollabController.IsDataAvailable);
            Assert.Equal(("11_2027", false, 0), (Data.TimeID, Data.HasPlacementClaimed, Data.ClaimedAirdrops.Count));
            Assert.Equal("11_2027", Club(game)!.TimeID);
            Assert.Equal(0, SkywardCollabController.GetTotalCollectibleCount());
        });
    }

    [Fact]
    public void OnlyACopyOfTheSameWeekIsMergedAndAnotherWeeksGivesWayWhileTheWeekRuns() => Scenario.AtHome(60, game =>
    {
        var guild = game.JoinSeededGuild(mates: 2);
        var path = string.Format(CultureInfo.InvariantCulture, Week, guild.Id);
        var mate = guild.Mates[0].UserID!;
        // Data being available is not enough: a fetch still on its way could cross with the
        // document that the test is about to write.
        game.Until(() => SkywardCollabController.IsDataAvailable && !SkywardCollabController.CheckFetchingData());
        Assert.Equal(("10_2027", 0), (Club(game)!.TimeID, SkywardCollabController.GetTotalCollectibleCount()));

        SkywardCollabController.AddCollectible(2);
        game.Server.Set(path, ClubOf("10_2027", (mate, 5), (game.UserID!, 1)));
        game.MoveClock(TimeSpan.FromMinutes(5));
        // The merge keeps the player's local 2 over the server's older 1 and takes the mate's 5
        // from the server: 2 + 5 = 7.
        game.Until(() => SkywardCollabController.GetTotalCollectibleCount() == 7);
        Assert.Equal((2, 5), (Club(game)!.CountOf(game.UserID), Club(game)!.CountOf(mate)));

        game.Server.Set(path, ClubOf("12_2027", (mate, 90)));
        game.MoveClock(TimeSpan.FromMinutes(5));
        game.Until(() => Club(game)!.TimeID == "10_2027");
        // The foreign document is overwritten and its 90 never counted. The mate's earlier 5 is
        // gone from both copies as well, which leaves only the player's own 2.
        Assert.Equal((2, 2), (Club(game)!.Total(), SkywardCollabController.GetTotalCollectibleCount()));

        // Once the week is over, a later week's document is left to those who fly it.
        game.MoveClock(TimeSpan.FromDays(3));
        game.Server.Set(path, ClubOf("11_2027", (mate, 3)));
        game.MoveClock(TimeSpan.FromMinutes(5));
        game.Wait(2);
        Assert.True(SkywardCollabController.HasEnded);
        Assert.Equal(("11_2027", 3), (Club(game)!.TimeID, Club(game)!.Total()));
        // The ended week keeps its own local total; the 3 of the later week are not mixed in.
        Assert.Equal(2, SkywardCollabController.GetTotalCollectibleCount());
    });

    [Fact]
    public void WhatIsCollectedWhileASyncIsOnItsWayStaysInTheLocalCopy() => Scenario.AtHome(60, game =>
    {
        game.JoinSeededGuild(mates: 2);
        game.Until(() => SkywardCollabController.IsDataAvailable && !SkywardCollabController.CheckFetchingData());
        SkywardCollabController.AddCollectible(2);

        // The sync is started but not awaited, so that the next line collects while it is under
        // way.
        var sync = SkywardCollabController.SyncClubData();
        SkywardCollabController.AddCollectible(3);
        game.Await(sync);

        // The server received the 2 that were there when the sync began. The 3 that came later
        // must survive its return in the local copy, giving 5, and reach the server with the next
        // sync.
        Assert.Equal((2, 5), (Club(game)!.CountOf(game.UserID), Data.Club!.CountOf(game.UserID)));
        game.MoveClock(TimeSpan.FromMinutes(5));
        game.Until(() => Club(game)!.CountOf(game.UserID) == 5);
    });

    [Fact]
    public void AWeekThatCannotBeFetchedSaysSoWhereTheCrewWouldStand() => Scenario.AtHome(60, game =>
    {
        // A guild that the server does not know: the fetch finds nothing, and neither does the popup's one retry.
        Me.GuildID = "gone";
        game.Tap(Button);
        game.Tap("PopupSkywardCollabStart/HandlePlayClicked");
        game.Until(nameof(PopupSkywardCollab));
        // The notice has to come and go before the popup's own text is checked, or the wait for
        // its end could pass before it had appeared.
        game.Until(() => game.IsShowing(nameof(PopupNotification)));
        game.UntilGone(nameof(PopupNotification));

        Assert.True(game.Sees(Strings.Skyward.DataNotAvailable.Text));
        Assert.False(game.Sees("Yet to win a level"));
    });

    [Fact]
    public void AReachedChestOpensOnlyForAMemberWhoHasHelped() => Scenario.AtHome(60, game =>
    {
        var guild = game.JoinSeededGuild(mates: 2);
        game.Until(() => SkywardCollabController.IsDataAvailable && !SkywardCollabController.CheckFetchingData());
        var first = SkywardCollabConfig.Current.Checkpoints[0];
        // A mate alone brings the points for the first chest, so it is reached while the player's
        // own count is still 0.
        game.Server.Set(string.Format(CultureInfo.InvariantCulture, Week, guild.Id),
            ClubOf(Data.TimeID, (guild.Mates[0].UserID!, first.point)));
        game.MoveClock(TimeSpan.FromMinutes(5));
        game.Until(() => SkywardCollabController.GetTotalCollectibleCount() == first.point);

        game.Tap(Button);
        game.Tap("PopupSkywardCollabStart/HandlePlayClicked");
        game.Until(nameof(PopupSkywardCollab));
        game.Tap("PopupSkywardCollab/ClaimCheckpoint");
        game.Until(() => game.Sees(Strings.Skyward.ClaimNotContributor.Text));
        Assert.Empty(Data.ClaimedCheckpoints);
        game.Tap("PopupSkywardCollab/Close");
        game.UntilGone(nameof(PopupSkywardCollab));

        // One win makes the player a contributor, and the chest that was refused a moment ago can
        // be opened.
        Win(game);
        var coins = game.Saved.privateData.Gold;
        game.Tap(Button);
        game.Until(nameof(PopupSkywardCollab));
        game.Tap("PopupSkywardCollab/ClaimCheckpoint");
        game.Until(nameof(PopupDisplayRewards));
        // Claimed checkpoints are recorded counting from 1, though the config lists this one at
        // index 0.
        Assert.Equal([1], game.Saved.privateData.SkywardCollabData!.ClaimedCheckpoints);
        Assert.Equal(coins + first.rewards.Where(reward => reward.rewardType == RewardType.Coin).Sum(reward => reward.value),
            game.Saved.privateData.Gold);
    });

    /// <summary>
    /// The date of the last showing is used as the evidence. It is set on a day's first homecoming,
    /// stays the same an hour later, moves on the next day, and stops moving once the player has
    /// joined.
    /// </summary>
    [Fact]
    public void TheInvitationComesHomeOnceADayUntilThePlayerPlays()
    {
        using var world = new World();
        var ann = world.Join(new() { Level = 60, AtHome = true });
        ann.Play(game =>
        {
            game.JoinSeededGuild(mates: 2);
            game.Until(() => SkywardCollabController.IsInProgress);
        });

        ann.Restart(after: TimeSpan.FromMinutes(10));
        ann.Play(game => Assert.Equal(TimerUtils.UtcToday, Data.LastShowDateTime.Date));
        // Carried out of the session to be compared after the restart. An exact match shows that
        // the invitation was not shown again, where the date alone could not tell.
        var shown = ann.Play(_ => Data.LastShowDateTime);

        ann.Restart(after: TimeSpan.FromHours(1));
        ann.Play(game => Assert.Equal(shown, Data.LastShowDateTime));

        ann.Restart(after: TimeSpan.FromDays(1));
        ann.Play(game =>
        {
            Assert.Equal(TimerUtils.UtcToday, Data.LastShowDateTime.Date);
            game.Tap(Button);
            game.Tap("PopupSkywardCollabStart/HandlePlayClicked");
            game.Until(nameof(PopupSkywardCollab));
            game.Tap("PopupSkywardCollab/Close");
            game.UntilGone(nameof(PopupSkywardCollab));
        });

        ann.Restart(after: TimeSpan.FromDays(1));
        ann.Play(game =>
        {
            Assert.True(Data.Joined);
            Assert.NotEqual(TimerUtils.UtcToday, Data.LastShowDateTime.Date);
        });
    }

    [Fact]
    public void TheBalloonFliesClearOfTheCrateTheCrewCardAndTheAirdropClock() => Scenario.AtHome(60, game =>
    {
        game.JoinSeededGuild(mates: 2);
        game.GoToTab(MainScreenTab.MainScreenTabType.Home);
        game.Until(() => SkywardCollabController.IsDataAvailable && !SkywardCollabController.CheckFetchingData());
        game.Tap(Button);
        var invitation = game.Find<PopupSkywardCollabStart>();
        game.Wait(1);
        Assert.False(Pictured(game, invitation, Art.Events.SkywardCollab).Overlaps(Pictured(game, invitation, Art.Skyward.Crate)));

        game.Tap("PopupSkywardCollabStart/HandlePlayClicked");
        var popup = game.Find<PopupSkywardCollab>();
        var banner = game.Find<UISkywardBannerArt>();
        game.Wait(1);
        // The card and the clock are measured once, before the loop; the balloon is measured anew
        // for each stage, since its picture changes.
        var card = game.Find<UISkywardPopupHeader>().Node.WorldRect;
        var clock = game.Find<UISkywardAirdropTimer>().Node.WorldRect;
        foreach (var stage in Enumerable.Range(0, SkywardCollabConfig.Current.Checkpoints.Count))
        {
            banner.ShowArt(stage);
            game.Wait(1);
            var balloon = Pictured(game, popup, Art.Events.SkywardCollab);
            Assert.False(balloon.Overlaps(card) || balloon.Overlaps(clock), $"The balloon of stage {stage} is hidden.");
        }
    });

    /// <summary>Where the one picture of this art inside the panel stands.</summary>
    private static Rect Pictured(GameDriver game, IElement panel, Artwork art) => Assert.Single(game.All<Sprite>(),
        sprite => sprite.Art == art && Ancestors(sprite).Contains(panel.Node)).WorldRect;

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var up = node.Parent; up != null; up = up.Parent) yield return up;
    }

    /// <summary>
    /// Builds a guild document for the server from pairs of player and count. An ID given twice
    /// would throw, as the pairs become a dictionary.
    /// </summary>
    private static SkywardCollabClubData ClubOf(string timeID, params (string ID, int Count)[] counts) => new()
    {
        TimeID = timeID,
        ParticipantMap = counts.ToDictionary(
            entry => entry.ID, entry => new SkywardCollabClubData.Participant { CollectibleCount = entry.Count }),
    };

    /// <summary>
    /// Reads the server's copy, not the controller's, for the guild the player is in at that
    /// moment. The result is null while no document is there.
    /// </summary>
    private static SkywardCollabClubData? Club(GameDriver game) =>
        game.Server.Get<SkywardCollabClubData>(string.Format(CultureInfo.InvariantCulture, Week, Me.GuildID));

    /// <summary>
    /// Settles twice with a pause between, so that popups which only turn up some seconds after
    /// coming home are dealt with too.
    /// </summary>
    private static void Win(GameDriver game)
    {
        game.PlayLevel("plain");
        game.Solve();
        game.Tap("PopupWin/Claim");
        game.SettleAtHome();
        game.Wait(3);
        game.SettleAtHome();
    }
}
