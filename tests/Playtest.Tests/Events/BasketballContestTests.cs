/*
 * Plays the basketball contest through its real screens against a simulated server. The first test
 * carries one save through three sessions, from locked teaser to race, result and next race. The
 * others start at home on a fixed Friday through OnFriday and take one rule each: the start, rival
 * updates, milestones or the final ranking. Contest reads the live data that the game is changing,
 * while game.Saved reads what reached the save, so a check on the latter also proves persistence.
 * Win leaves the player settled at home, where the contest reacts to a finished level.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;
using static Boltwick.Game.Events.Contests.BasketballContestData;

namespace Boltwick.Playtest.Tests.Events;

public class BasketballContestTests
{
    private const string Popup = nameof(PopupBasketballContest);

    private static readonly DateTimeOffset Friday = new(2027, 3, 12, 10, 0, 0, TimeSpan.Zero);

    private static BasketballContestData Contest => BasketballContestData.Current;
    private static BasketballContestManager Manager => BasketballContestManager.Instance;
    private static BasketballContestButton Button => HomeTab.Instance!.ButtonOf<BasketballContestButton>();
    private static int Gold => GameManager.Instance.data.privateData.Gold;

    [Fact]
    public void FromTheTeaserToTheWinnersChestAndOnToTheNextDay()
    {
        using var world = new World();
        // Level 34 is one short of the unlock at 35, so a single win later opens the contest.
        var player = world.Join(new() { Level = 34, Seeding = server => server.SeedPlayers(3) });
        player.Play(game => Assert.False(Button.Active));

        player.Restart(after: TimeSpan.FromDays(2));
        player.Play(game =>
        {
            game.SettleAtHome();
            game.Tap("OpenBasketballContest");
            game.Until(() => game.Sees("Unlocks at level 35"));

            // The win that unlocks the contest starts it, too late for its own ball.
            Win(game);
            Assert.Equal((Status.Progress, true, 3), (Contest.EventStatus, Contest.IsFlagShowed, Contest.Participants.Count));
            game.Tap("OpenBasketballContest");
            game.Tap($"{Popup}/StartEvent");
            game.Until("PlayScreen");
            Win(game);
            Assert.True(game.Saved.privateData.BasketballContest.IsFirstLevelCompleted);

            var score = Contest.Me!.Collectible;
            Win(game);
            // The second scoring win in a row adds 2 points and brings the multiplier to level 2,
            // which the quit warning below shows as x4.
            Assert.Equal((score + 2, 2), (Contest.Me.Collectible, Contest.Me.MultiplierLevel));

            // The race fades out, and the end of the fade closes it.
            game.Tap("OpenBasketballContest");
            game.Until(() => game.Sees($"{score + 2}"));
            game.Tap($"{Popup}/Close");
            game.UntilGone(Popup);

            game.Tap("StartLevel");
            game.Until("PlayScreen");
            PopupQuit.Show();
            // The first tap on Quit only brings up the streak warning. The second one confirms,
            // and that loss clears both the multiplier and the streak.
            game.Tap("PopupQuit/Quit");
            game.Until(() => game.Sees("basketball streak") && game.Sees("x4"));
            game.Tap("PopupQuit/Quit");
            game.SettleAtHome();
            Assert.Equal((0, 0), (Contest.Me.MultiplierLevel, Contest.LocalUserWinStreak));
        });

        player.Restart(after: TimeSpan.FromDays(1));
        player.Play(game =>
        {
            game.SettleAtHome();
            var gold = Gold;
            game.Tap("OpenBasketballContest");
            game.Until(() => game.Sees("#1"));
            // The result cannot be closed, only finished, so the player cannot skip past the
            // chest.
            Assert.False(game.CanTap($"{Popup}/Close"));
            game.Tap("FinishEvent");
            game.Tap("OpenChest");
            game.Until(() => !RewardController.Instance.IsGettingReward);
            var saved = game.Saved.privateData;
            Assert.Equal((gold + 300, true), (saved.Gold, saved.BasketballContest.RewardClaimed));

            // Opening the finished race again still shows its result, but finishing it a second
            // time must leave the gold at the same total.
            game.Tap("OpenBasketballContest");
            game.Tap("FinishEvent");
            game.UntilGone(Popup);
            Assert.Equal(gold + 300, Gold);

            // With the prize claimed, the next win starts a new race. As in the first race, the
            // win that starts it scores nothing.
            Win(game);
            Assert.Equal((Status.Progress, new DateTime(2027, 3, 14)), (Contest.EventStatus, Contest.EndTime));
            Assert.Equal(0, Contest.Me!.Collectible);
        });
    }

    [Fact]
    public void AStartWithoutTheServerIsTriedAgainAtTheNextHomecoming() => OnFriday(rivals: 2, game =>
    {
        // Blank contest data makes the next win attempt a start from nothing. Offline that attempt
        // stays at Init without points, and the following win repeats it.
        GameManager.Instance.data.privateData.BasketballContest = new();
        game.Do("network off");
        Win(game);
        Assert.Equal((Status.Init, 0), (Contest.EventStatus, Contest.Me!.Collectible));

        game.Do("network on");
        Win(game);
        Assert.Equal((Status.Progress, 2), (Contest.EventStatus, Contest.Participants.Count));
    });

    [Fact]
    public void OverlappingStartsListEachRivalOnceAndTheFirstTenFollowRealPlayers() => OnFriday(rivals: 12, game =>
    {
        GameManager.Instance.data.privateData.BasketballContest = new();
        // Both starts run at once and find the same 12 rivals. A list of 24 would mean that each
        // start had added its own.
        game.Await(Task.WhenAll(Manager.InitEventDataAsync(), Manager.InitEventDataAsync()));
        Assert.Equal(12, Contest.Participants.Count);
        // TakeWhile stops at the first rival without the flag, so 10 means that the flagged rivals
        // stand together at the head of the list.
        Assert.Equal(10, Contest.Participants.TakeWhile(rival => rival.NeedUpdateCarefully).Count());

        var (busy, idle) = (Contest.Participants[0], Contest.Participants[1]);
        var path = $"{FirestoreConst.UsersGeneralCollection}/{busy.UserID}";
        var profile = game.Server.Get<UserGeneralData>(path)!;
        // Only the first rival gains levels, so the second one must stay at 0 points.
        profile.Level += 3;
        game.Server.Set(path, profile);
        game.Await(Manager.UpdateParticipantProgress());
        Assert.Equal((profile.Level, 0), (busy.LastLevel, idle.Collectible));
        // Three levels are worth 3 to 12 points, so the check takes a range and not one exact
        // score.
        Assert.InRange(busy.Collectible, 1 + 1 + 1, 2 + 4 + 6);

        // An update straight after the last one does not pick up the new level. Once the clock has
        // moved five minutes, the same call does.
        profile.Level++;
        game.Server.Set(path, profile);
        game.Await(Manager.UpdateParticipantProgress());
        Assert.Equal(profile.Level - 1, busy.LastLevel);
        game.MoveClock(TimeSpan.FromMinutes(5));
        game.Await(Manager.UpdateParticipantProgress());
        Assert.Equal(profile.Level, busy.LastLevel);
    });

    [Fact]
    public void EachMilestoneIsPaidOnceAndTheEndOfTheTrackStartsItAgain() => OnFriday(rivals: 0, game =>
    {
        // Each case sets a position, adds a gain and expects the coins and the new position. Going
        // from 2 by 70 to 72 passes three paying milestones at once, for 15 + 25 + 30 coins. Going
        // from one short of the end by 9 pays the last 500 and restarts at 0, so the 8 points left
        // over are dropped.
        var track = BasketballContestConfig.Current.collectibleRewardMilestones.Sum(milestone => milestone.collectible);
        (int From, int Gain, int Coins, int Total)[] gains =
            [(0, 1, 10, 1), (1, 4, 0, 5), (5, 1, 15, 6), (35, 1, 25, 36), (2, 70, 15 + 25 + 30, 72), (track - 1, 9, 500, 0)];
        foreach (var (from, gain, coins, total) in gains)
        {
            var gold = Gold;
            Contest.Me!.Collectible = from;
            Manager.ClaimCollectible(gain);
            game.Wait(10);
            Assert.Equal((coins, total), (Gold - gold, Contest.Me.Collectible));
        }
    });

    [Theory]
    [InlineData(3, 80)]
    [InlineData(6, 0)]
    public void AClimbIsShownAndMidnightTurnsTheOpenRaceIntoItsResult(int rank, int coins) => OnFriday(rivals: 29, game =>
    {
        // Rivals hold 100, 98, 96 and so on, and the player gets an odd score between two of them,
        // which rules out ties. Rank counts from zero: for 3 the score is 95, behind 100, 98 and
        // 96, so the result shows #4.
        foreach (var (index, rival) in Contest.Participants.Index()) rival.Collectible = 100 - 2 * index;
        (Contest.Me!.Collectible, Contest.IsFirstLevelCompleted) = (1, true);
        // The first check sees the player last with 1 point, and the second sees the climb, which
        // lights the badge.
        Button.CheckRankUpdate();
        Contest.Me.Collectible = 101 - 2 * rank;
        Button.CheckRankUpdate();
        Assert.True(Button.Node.FindAll<NoticeBadge>().Single().Active);

        // Eight seconds leave time to open the race and its milestone list before the end arrives
        // with the popup still open.
        Contest.EndTime = TimerUtils.UtcNow.AddSeconds(8);
        game.Tap("OpenBasketballContest");
        var list = game.Find<BasketballContestParticipantList>();
        Assert.True(list.IsShowIncreaseRankEffect);
        game.Tap("ShowMilestoneRewardsList");
        game.Tap("PopupBasketballContestMilestoneRewards/Close");

        var gold = Gold;
        game.Until(() => game.Sees($"#{rank + 1}"));
        game.Tap("FinishEvent");
        game.UntilGone(Popup);
        Assert.Equal((gold + coins, true), (Gold, Contest.RewardClaimed));
    });

    private static void OnFriday(int rivals, Action<GameDriver> script) => Scenario.AtHome(
        new GameOptions { Level = 36, Now = Friday, Seeding = server => server.SeedPlayers(rivals) }, script);

    private static void Win(GameDriver game)
    {
        game.PlayLevel("plain");
        game.Solve();
        game.Tap("PopupWin/Claim");
        game.SettleAtHome();
        // The second settle deals with whatever opens at home during these three seconds.
        game.Wait(3);
        game.SettleAtHome();
    }
}
