/*
 * Follows a treasure climb round through its states: a day opens with three attempts, a start
 * spends one, and the round ends as Finished or Failed and must be confirmed before the next.
 * Progress applies the clock and hands out places, while TryProgressPlayersByLevel applies the
 * result of one played level to the player and the rivals. Most tests begin with Running, which
 * starts a round and replaces the rivals with ones at chosen heights. The constructor records the
 * reset and ended events in signals, so a test can check which were raised and in what order.
 */
using Boltwick.Game.Core;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Gameplay;
using static Boltwick.Game.Events.Climb.TreasureClimbData;

namespace Boltwick.Game.Tests.Events;

public sealed class TreasureClimbRuleTests : LiveGame
{
    private const int UnlockedLevel = 40;

    private readonly List<string> signals = [];

    public TreasureClimbRuleTests()
    {
        // The level has to be set before a test calls Progress, which opens no day for a player
        // below the unlock.
        General.Level = UnlockedLevel;
        EventGlobalManager.Instance.OnTreasureClimbReset.Add(() => signals.Add("reset"));
        EventGlobalManager.Instance.OnTreasureClimbRoundEnded.Add(() => signals.Add("ended"));
    }

    private static TreasureClimbData Climb => TreasureClimbData.Current;
    private static int Places => TreasureClimbConfig.Current.PlacementCount;

    [Fact]
    public void TheConfigurationHasThreePlacesAndRoomForTheRivals()
    {
        var config = TreasureClimbConfig.Current;
        Assert.Equal(3, config.PlacementCount);
        Assert.InRange(config.PlayerCount, 2, TreasureClimbConfig.MaxPlayerCount);
        // Places count from 1, so both 0 and 4 lie outside the three and give null.
        Assert.Null(config.GetPlacementConfig(4));
        Assert.Null(config.GetPlacementConfig(0));
    }

    [Fact]
    public void TheFirstTickOpensTheDayAndAStartSpendsAnAttemptOnTenLevelsAndTheRivals()
    {
        var climb = Private.TreasureClimbData = CreateNewData();
        // New data has no open day, so the first Progress sets the attempts, puts the end at the
        // next UTC midnight and raises the reset.
        climb.Progress();
        Assert.Equal((3, Start.Date.AddDays(1)), (climb.AttemptCount, climb.EndDateTime));
        Assert.Equal(["reset"], signals);
        // From 10:00 to midnight there are 14 hours.
        Assert.Equal(14 * 3600, climb.GetRemaingSeconds());

        Assert.True(climb.TryStartEvent());
        Assert.Equal((EventStatus.InProgress, 2, LevelCount), (climb.Status, climb.AttemptCount, climb.Levels.Count));
        // The first level must allow a retry, whatever the catalogue says about its difficulty;
        // the loop below therefore starts at 1.
        Assert.False(climb.Levels[0].IsOneShot);
        Assert.Equal(TreasureClimbConfig.Current.PlayerCount - 1, climb.Players.Count);
        Assert.All(climb.Players, rival => Assert.False(string.IsNullOrEmpty(rival.UserName)));
        // A round is already running, so the second start is refused.
        Assert.False(climb.TryStartEvent());

        // The levels are the player's own next ones: a hard one is one-shot.
        var catalogue = Config.LevelConfig;
        for (var i = 1; i < LevelCount; i++)
        {
            var isHard = catalogue.GetLevelData(UnlockedLevel + i).Difficulty == Difficulty.Hard;
            Assert.Equal(isHard, climb.Levels[i].IsOneShot);
        }
        // Read back from the database to show that the spent attempt is already saved; otherwise a
        // restart of the game could give it back.
        Assert.Equal(2, Database.LoadData()!.privateData.TreasureClimbData!.AttemptCount);
    }

    [Fact]
    public void ThePlayerWhoFinishesWithRivalsInTheSameResultTakesFirstPlace()
    {
        // Rivals 1 and 2 have completed all ten levels but hold no place yet, and the player is
        // one level short. Rivals 0 and 3 are stopped so that they can't finish too and disturb
        // the places.
        var climb = Running(rivalsAt: [9, 10, 10, 3]);
        climb.CompletedLevelCount = 9;
        climb.Players[3].Stopped = true;
        climb.Players[0].Stopped = true;

        climb.TryProgressPlayersByLevel(isWon: true);

        Assert.Equal((EventStatus.Finished, 1), (climb.Status, climb.TopNumber));
        // Which of the two rivals comes second is left open, so the places are sorted before they
        // are compared.
        Assert.Equal([2, 3], climb.Players.Skip(1).Take(2).Select(rival => rival.TopNumber).Order());
        var top = climb.GetTopPlayers(out var topIndex);
        Assert.Equal(0, topIndex);
        Assert.Equal([1, 2, 3], top.Select(entry => entry.TopNumber));
        Assert.Equal(["ended"], signals);
    }

    [Fact]
    public void RivalsTakingTheLastPlaceFailTheRoundAtThatResult()
    {
        // Three rivals at the top fill all three places with this result. The player fails because
        // no place is left, not by being stopped, hence Stopped is false.
        var climb = Running(rivalsAt: [10, 10, 10, 0]);
        climb.Players[3].Stopped = true;

        climb.TryProgressPlayersByLevel(isWon: false);

        Assert.Equal((EventStatus.Failed, false, NotPlaced), (climb.Status, climb.Stopped, climb.TopNumber));
        Assert.Equal([1, 2, 3], climb.Players.Take(3).Select(rival => rival.TopNumber).Order());
        Assert.Equal(1, climb.PlayedLevelCount);
    }

    [Theory]
    [InlineData(true, EventStatus.Failed)]
    [InlineData(false, EventStatus.InProgress)]
    public void ALossStopsThePlayerOnlyOnAOneShotLevel(bool isOneShot, EventStatus after)
    {
        var climb = Running(rivalsAt: [0, 0, 0, 0]);
        // With the rivals stopped, only the player's loss can end the round.
        foreach (var rival in climb.Players) rival.Stopped = true;
        climb.CompletedLevelCount = 4;
        // Levels is indexed by the count of completed levels, so after four the player is on
        // Levels[4]. A loss there counts as played but not as completed.
        climb.Levels[4].IsOneShot = isOneShot;

        climb.TryProgressPlayersByLevel(isWon: false);

        Assert.Equal((after, isOneShot, 4, 1), (climb.Status, climb.Stopped, climb.CompletedLevelCount, climb.PlayedLevelCount));
    }

    [Fact]
    public void ARivalThatFailsAOneShotLevelNeverClimbsAgain()
    {
        var climb = Running(rivalsAt: [2, 2, 2, 2]);
        foreach (var level in climb.Levels) level.IsOneShot = true;
        for (var result = 0; result < 40 && climb.Status == EventStatus.InProgress; result++)
        {
            climb.TryProgressPlayersByLevel(isWon: false);
            Assert.All(climb.Players.Where(rival => rival.Stopped), rival => Assert.True(rival.CompletedLevelCount < LevelCount));
        }
        // A further result must leave the heights of the stopped rivals unchanged.
        var stoppedAt = climb.Players.Where(rival => rival.Stopped).Select(rival => rival.CompletedLevelCount).ToList();
        climb.TryProgressPlayersByLevel(isWon: false);
        Assert.Equal(stoppedAt, climb.Players.Where(rival => rival.Stopped).Select(rival => rival.CompletedLevelCount));
    }

    [Fact]
    public void TheDaysEndFailsARunningRoundAndOnlyTheConfirmationOpensTheNextDay()
    {
        var climb = Running(rivalsAt: [0, 0, 0, 0]);
        // Emptied so that a refill by the new day would show.
        climb.AttemptCount = 0;
        // The round already fails half a second before midnight, not only at midnight itself.
        Clock.SetUtcNow(Start.Date.AddDays(1).AddSeconds(-0.5));
        climb.Progress();
        Assert.Equal(EventStatus.Failed, climb.Status);

        // At almost 05:00 on the next day the failed round still waits. Opening the day here would
        // wipe a result that the player has not confirmed.
        Clock.Advance(TimeSpan.FromHours(5));
        climb.Progress();
        Assert.Equal((EventStatus.Failed, 0), (climb.Status, climb.AttemptCount));

        Assert.True(climb.TryConfirmRoundFailed());
        // The confirmation clears the round and opens the day in one step: three attempts again,
        // and an end at the midnight after.
        Assert.Equal((EventStatus.NotStarted, 3, Start.Date.AddDays(2)), (climb.Status, climb.AttemptCount, climb.EndDateTime));
        Assert.Empty(climb.Players);
        Assert.Equal(["ended", "reset"], signals);
    }

    [Fact]
    public void AConfirmationOnTheSameDayOnlyClearsTheRound()
    {
        var climb = Running(rivalsAt: [10, 10, 10, 0]);
        // Progress alone hands the three places to the rivals, so the round can fail without a
        // level being played.
        climb.Progress();
        Assert.Equal(EventStatus.Failed, climb.Status);
        // Each outcome has its own confirmation, and the wrong one is refused.
        Assert.False(climb.TryConfirmRoundFinished());

        Assert.True(climb.TryConfirmRoundFailed());
        // The day is the same, so the attempt spent by the start stays spent: 2 of 3.
        Assert.Equal((EventStatus.NotStarted, 2, 0), (climb.Status, climb.AttemptCount, climb.Levels.Count));
    }

    [Fact]
    public void AttemptsAreRefilledOnlyOnceUsedUp()
    {
        var climb = Running(rivalsAt: []);
        // Running has spent one attempt and left 2, and a refill is refused until none is left.
        Assert.False(climb.TryRefillAttemptCount());
        climb.AttemptCount = 0;
        Assert.True(climb.TryRefillAttemptCount());
        Assert.Equal(3, climb.AttemptCount);
    }

    [Fact]
    public void ResultsOutsideARunningRoundOrBeforeTheUnlockChangeNothing()
    {
        var climb = Private.TreasureClimbData = CreateNewData();
        climb.Progress();
        // The day is open but no round has been started, so the win counts for nothing.
        climb.TryProgressPlayersByLevel(isWon: true);
        Assert.Equal((0, 0), (climb.PlayedLevelCount, climb.CompletedLevelCount));

        General.Level = 10;
        // A long past end would make Progress open a new day; below the unlock level it must leave
        // the date alone.
        climb.EndDateTime = DateTime.MinValue;
        climb.Progress();
        Assert.Equal(DateTime.MinValue, climb.EndDateTime);
    }

    [Fact]
    public void TheLoadRebuildsLostLevelsClearsAOneShotFirstLevelAndFlagsANewDay()
    {
        var climb = Running(rivalsAt: [0]);
        climb.CompletedLevelCount = 3;
        // Imitates a save that lost its levels in the middle of a round. VerifyData builds all ten
        // again, and a running round raises no flag.
        climb.Levels = [];
        climb.VerifyData();
        Assert.Equal(LevelCount, climb.Levels.Count);
        Assert.False(climb.ShowFlag);

        climb.Levels[0].IsOneShot = true;
        climb.VerifyData();
        Assert.False(climb.Levels[0].IsOneShot);

        var idle = Private.TreasureClimbData = CreateNewData();
        idle.VerifyData();
        Assert.True(idle.ShowFlag);
        // The flag must survive a second check, as the player may not have seen it yet.
        idle.VerifyData();
        Assert.True(idle.ShowFlag);
    }

    [Fact]
    public void TheRepairOnTheUnlockLevelOpensTheDayWithoutTheFlag()
    {
        // Exactly on the unlock level, VerifyData opens the day itself, with three attempts, and
        // leaves ShowFlag false.
        General.Level = Config.onboardingConfig.GetOnboardingUnlockLevel(OnboardingType.SkyscraperRise);
        var climb = Private.TreasureClimbData = CreateNewData();
        climb.VerifyData();
        Assert.Equal((3, false, EventStatus.NotStarted), (climb.AttemptCount, climb.ShowFlag, climb.Status));
    }

    [Fact]
    public void TheLastViewCatchesUpWithTheClimbers()
    {
        var climb = Running(rivalsAt: [4, 7]);
        (climb.CompletedLevelCount, climb.Stopped, climb.Players[1].Stopped) = (5, true, true);
        // Copies the height and the stopped state of the player and of each rival into their last
        // view fields, so a later view can start from there.
        climb.UpdateLastViewCompletedLevelCount();
        Assert.Equal((5, true), (climb.LastViewCompletedLevelCount, climb.LastViewStopped));
        Assert.Equal([(4, false), (7, true)], climb.Players.Select(rival => (rival.LastViewCompletedLevelCount, rival.LastViewStopped)));
    }

    /// <summary>
    /// Builds a round in progress with 2 attempts left. No level is one-shot, so a loss stops
    /// nobody unless a test changes that. The order matters: Progress opens the day that
    /// TryStartEvent needs, the start fills Levels and Players, which are then overwritten, and
    /// signals is cleared last so that it holds only what the test causes.
    /// </summary>
    private TreasureClimbData Running(int[] rivalsAt)
    {
        var climb = Private.TreasureClimbData = CreateNewData();
        climb.Progress();
        climb.TryStartEvent();
        foreach (var level in climb.Levels) level.IsOneShot = false;
        climb.Players = [.. rivalsAt.Select(levels => new Player { CompletedLevelCount = levels, UserName = "Rival" })];
        signals.Clear();
        return climb;
    }
}
