using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;
using Boltwick.Game.Ui;
using static Boltwick.Game.Events.Climb.TreasureClimbData;

namespace Boltwick.Playtest.Tests.Events;

public class TreasureClimbTests
{
    private const string Start = nameof(PopupTreasureClimbStart), Levels = nameof(PopupTreasureClimbLevels);

    private static TreasureClimbData Climb => TreasureClimbData.Current;
    private static UIButtonMenuTreasureClimb Button => HomeTab.Instance!.ButtonOf<UIButtonMenuTreasureClimb>();
    private static int Gold => GameManager.Instance.data.privateData.Gold;

    [Fact]
    public void FromTheTeaserUpTheTowerToTheChestAndOnToTheNextDay()
    {
        using var world = new World();
        var player = world.Join(new() { Level = 30 });
        player.Play(game =>
        {
            game.SettleAtHome();
            Assert.True(Button.Active);
            game.Tap("HandleOpenTreasureClimb");
            game.Until(() => game.Sees("Reach level 31 to start the climb!"));
            Assert.False(game.IsShowing(Start));

            // The win that unlocks the climb offers it at once.
            Win(game);
            game.Until(Start);
            game.Tap($"{Start}/TryStartEvent");
            game.Until(nameof(PopupTreasureClimbQueueing));
            Assert.False(game.CanTap($"{nameof(PopupTreasureClimbQueueing)}/Close"));
            game.Until(Levels);
            var saved = game.Saved.privateData.TreasureClimbData!;
            Assert.Equal((EventStatus.InProgress, 2, LevelCount, 4), (saved.Status, saved.AttemptCount, saved.Levels.Count, saved.Players.Count));
            game.Tap($"{Levels}/Close");
            game.SettleAtHome();

            // Two rivals trip early, so the chests cannot all be gone before the player gets there.
            foreach (var rival in Climb.Players.Take(2)) rival.Stopped = true;
            foreach (var level in Climb.Levels) level.IsOneShot = false;
            Climb.Levels[2].IsOneShot = true;
            ClimbOne(game);
            ClimbOne(game);

            // A one-shot level: the marker, and a warning before quitting.
            game.PlayLevel("plain");
            game.Until(() => game.Sees("One shot!"));
            PopupQuit.Show();
            game.Tap("PopupQuit/Quit");
            game.Until(() => game.Sees("fail the Treasure Climb"));
            game.Tap("PopupQuit/DontQuit");
            game.Solve();
            game.Tap("PopupWin/Claim");
            Watch(game);

            // A loss on a normal level is only played, and leaves the player where the tower showed them.
            game.LoseAndGoHome();
            Assert.False(game.IsShowing(Levels));
            Assert.Equal((3, 4, EventStatus.InProgress), (Climb.CompletedLevelCount, Climb.PlayedLevelCount, Climb.Status));

            // On to the last platform: the climbs on the way are as those above.
            (Climb.CompletedLevelCount, Climb.LastViewCompletedLevelCount) = (LevelCount - 2, LevelCount - 2);
            ClimbOne(game);

            // The last win ends on a chest.
            Win(game);
            UntilTower(game);
            game.Until(() => game.Sees("You made it!"));
            var gold = Gold;
            Assert.Equal(EventStatus.Finished, game.Saved.privateData.TreasureClimbData!.Status);
            var prize = TreasureClimbConfig.Current.GetPlacementConfig(Climb.TopNumber)!.Rewards;
            game.Tap("OpenChest");
            game.Until(nameof(PopupTreasureClimbRewards));
            game.Tap($"{nameof(PopupTreasureClimbRewards)}/ClaimRewards");
            game.Until(Start);
            Assert.False(RewardController.Instance.IsGettingReward);
            saved = game.Saved.privateData.TreasureClimbData!;
            Assert.Equal((EventStatus.NotStarted, 2), (saved.Status, saved.AttemptCount));
            Assert.Equal(gold + prize.Where(reward => reward.rewardType == RewardType.Coin).Sum(reward => reward.value), game.Saved.privateData.Gold);

            // The next round is still running when the day ends: it fails, and only its confirmation opens the new day.
            game.Tap($"{Start}/TryStartEvent");
            game.Until(Levels);
            game.Tap($"{Levels}/Close");
            game.SettleAtHome();
            game.MoveClock(TimeSpan.FromSeconds(Climb.GetRemaingSeconds() + 5));
            game.Wait(2);
            Assert.Equal((EventStatus.Failed, 1), (Climb.Status, Climb.AttemptCount));
            Assert.True(Button.Node.FindAll<NoticeBadge>().Single().Active);
            game.Tap("HandleOpenTreasureClimb");
            game.Until(() => game.Sees("Too late!"));
            game.Tap($"{Levels}/Continue");
            game.Until(Start);
            saved = game.Saved.privateData.TreasureClimbData!;
            Assert.Equal((EventStatus.NotStarted, 3, new DateTime(2027, 3, 12)), (saved.Status, saved.AttemptCount, saved.EndDateTime));
            game.Tap($"{Start}/Close");
            game.SettleAtHome();
        });

        // A load that opens a new day offers the start popup once.
        player.Restart(after: TimeSpan.FromDays(1));
        player.Play(game =>
        {
            game.Until(Start);
            Assert.False(game.Saved.privateData.TreasureClimbData!.ShowFlag);

            // A loss on a one-shot platform: the player falls off, and the round is over at once.
            game.Tap($"{Start}/TryStartEvent");
            game.Until(Levels);
            game.Tap($"{Levels}/Close");
            game.SettleAtHome();
            Climb.Levels[1].IsOneShot = true;
            ClimbOne(game);
            game.PlayLevel();
            game.Lose();
            for (var tries = 0; !game.Within(1, () => game.IsShowing("PopupLose")); tries++)
            {
                Assert.True(tries < 3, "The lost level never said so.");
                game.Tap("PopupContinueOffer/Close");
            }
            game.Tap("PopupLose/BackToMain");
            UntilTower(game);
            game.Until(() => game.Sees("You fell!"));
            var saved = game.Saved.privateData.TreasureClimbData!;
            Assert.Equal((EventStatus.Failed, true, 1, 2), (saved.Status, saved.Stopped, saved.CompletedLevelCount, saved.PlayedLevelCount));
            game.Tap($"{Levels}/Continue");
            game.Until(Start);
            saved = game.Saved.privateData.TreasureClimbData!;
            Assert.Equal((EventStatus.NotStarted, false, 2), (saved.Status, saved.Stopped, saved.AttemptCount));
            game.Tap($"{Start}/Close");
            game.UntilGone(Start);
        });
    }

    [Fact]
    public void ClosingTheTowerAnyWayCountsItsMovesAsSeenAndLetsTheHomeQueueGoOn() => Scenario.AtHome(35, game =>
    {
        game.Tap("HandleOpenTreasureClimb");
        game.Tap($"{Start}/TryStartEvent");
        game.Until(Levels);
        game.Tap($"{Levels}/Close");
        game.SettleAtHome();

        // Closed before the climb is played: the moves are seen, and the queue hears of it.
        Climb.CompletedLevelCount = 2;
        var ended = 0;
        var handler = new PendingActionEndHandler();
        handler.Handler += () => ended++;
        PopupTreasureClimbLevels.Show(handler);
        game.Frame();
        game.Tap($"{Levels}/Close");
        game.Wait(2);
        Assert.Equal((1, 2), (ended, game.Saved.privateData.TreasureClimbData!.LastViewCompletedLevelCount));

        // A result that goes away without its tap still lets the queue go on, and waits for the next look.
        Climb.Stopped = true;
        game.Wait(1.5f);
        Assert.Equal(EventStatus.Failed, Climb.Status);
        PopupTreasureClimbLevels.Show(handler);
        game.Until(() => game.Sees("You fell!"));
        PopupTreasureClimbLevels.Instance!.Close();
        game.Wait(1);
        Assert.Equal((2, EventStatus.Failed), (ended, Climb.Status));
    });

    [Theory]
    [InlineData(2, 4, 4, 1, 1)] // two platforms since the last look, the last won at its first try: one report
    [InlineData(0, 1, 1, 3, 1)] // the round's first level
    [InlineData(3, 4, 5, 2, 0)] // won at the second try, after a loss in the round
    [InlineData(4, 4, 6, 1, 0)] // only a rival moved
    public void TheTowerReportsAPassedPlatformToTheQuestsOncePerLook(int seen, int completed, int played, int attempts, int report) =>
        Scenario.AtHome(35, game =>
        {
            Climb.TryStartEvent();
            var quests = GameManager.Instance.data.privateData.DailyQuestData!;
            var quest = new DailyQuestItemData { Type = DailyQuestType.PassSkyscraper, TotalRequired = 5 };
            quests.CurrentQuests = [quest];
            (Climb.LastViewCompletedLevelCount, Climb.CompletedLevelCount, Climb.PlayedLevelCount) = (seen, completed, played);
            Climb.Players[0].CompletedLevelCount = 3;
            var general = GameManager.Instance.data.generalData;
            general.LevelAttemptData.LevelAttemptMap[$"{general.Level - 1}"] = attempts;

            for (var look = 0; look < 2; look++)
            {
                PopupTreasureClimbLevels.Show();
                game.Wait(3);
                Assert.Equal(report, quest.CurrentProgress);
                Assert.True(game.CanTap($"{Levels}/Close"));
                game.Tap($"{Levels}/Close");
                game.UntilGone(Levels);
            }
        });

    [Fact]
    public void AWatchedAdRefillsTheClimbsAndStartsOneAtOnce() => Scenario.AtHome(35, game =>
    {
        Climb.AttemptCount = 0;
        game.Tap("HandleOpenTreasureClimb");
        Assert.False(game.CanTap($"{Start}/TryStartEvent"));
        game.Tap($"{Start}/RefillAttempts");
        game.WatchAd();
        game.Until(nameof(PopupTreasureClimbQueueing));
        game.Until(() => game.Sees($"{Climb.Players.Count + 1}/{TreasureClimbConfig.Current.PlayerCount}"));
        var saved = game.Saved.privateData.TreasureClimbData!;
        Assert.Equal((EventStatus.InProgress, TreasureClimbConfig.Current.MaxAttemptCount - 1), (saved.Status, saved.AttemptCount));
    });

    [Fact]
    public void TheParachuteReportsTheEndOfItsFoldHoweverItEnds() => Scenario.Play(level: 35, game =>
    {
        var parachutes = Enumerable.Range(0, 3).Select(_ => PopupTreasureClimbLevels.Show().Node.Add(new UIParachute())).ToList();
        foreach (var parachute in parachutes)
        {
            parachute.Play();
            parachute.Collect();
            Assert.True(parachute.IsCollecting);
        }
        parachutes[1].Node.Destroy();
        parachutes[2].Active = false;
        game.Frame();
        Assert.Equal([true, false, false], parachutes.Select(parachute => parachute.IsCollecting));
        Assert.False(parachutes[2].IsShown);

        game.Wait(1);
        Assert.All(parachutes, parachute => Assert.False(parachute.IsCollecting));
        Assert.False(parachutes[0].IsShown);
    });

    private static void Win(GameDriver game)
    {
        game.PlayLevel("plain");
        game.Solve();
        game.Tap("PopupWin/Claim");
    }

    /// <summary>Back home, the round popup plays what the level changed.</summary>
    private static void Watch(GameDriver game)
    {
        UntilTower(game);
        game.Wait(4);
        game.Tap($"{Levels}/Close");
        game.SettleAtHome();
    }

    /// <summary>The home queue may show rewards or offer something else first.</summary>
    private static void UntilTower(GameDriver game)
    {
        for (var tries = 0; !game.Within(3, () => game.IsShowing(Levels)); tries++)
        {
            if (tries == 10) throw new InvalidOperationException("The tower never opened.");
            if (game.Panels.Count > 1) game.Tap("Close");
            else game.Tap(540, 960);
        }
    }

    private static void ClimbOne(GameDriver game)
    {
        Win(game);
        Watch(game);
    }
}
