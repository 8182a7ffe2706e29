/*
 * Plays the weekly tower event through its record, with the clock set by hand. A week goes from
 * unstarted to started, then ended, viewed and finally replaced by the next, and Tick, TryStart,
 * TryMarkEndViewed and TryEnd move it along. StartWeek and Win bring the tower to the state a test
 * needs, and the assertions read the floor, the checkpoint and the last floor viewed. Tests that
 * alter the shared rules restore them in a finally block.
 */
using Boltwick.Engine.Storage;
using Boltwick.Game.Core;
using Boltwick.Game.Events.Climb;
using static Boltwick.Game.Events.Climb.CloudChasersData;

namespace Boltwick.Game.Tests.Events;

/// <summary>The weekly tower of content/config/cloud-chasers.json: Monday to Monday, the roof at 30, chests on 3, 6 and 10.</summary>
public class CloudChasersRuleTests : LiveGame
{
    /// <summary>
    /// These are looked up at each use, so they follow the game's current record even after it has
    /// been replaced.
    /// </summary>
    private static CloudChasersData Tower => Private.CloudChasersData!;
    private static CloudChasersConfig Rules => Config.cloudChasersConfig;
    private static CloudChasersProgressData Progress => General.CloudChasersProgressData;

    /// <summary>
    /// The level is set and the data verified before the start is tried. Asserting the start here
    /// keeps a setup failure apart from a failure of the rule under test.
    /// </summary>
    private void StartWeek()
    {
        General.Level = 50;
        Data.VerifyData(true);
        Assert.True(Tower.TryStart());
    }

    /// <summary>
    /// The result of each attempt is ignored, so a refused climb goes unnoticed here. Callers check
    /// Progress.Floor when the count matters.
    /// </summary>
    private static void Win(int times)
    {
        for (var i = 0; i < times; i++) Tower.TryProgressFloor();
    }

    [Fact]
    public void TheWeekIsNamedAndResetByItsWindow()
    {
        // The ISO week is paired with the calendar year: 29 December 2025 is already week 1 but is
        // named 1_2025.
        Assert.Equal(("1_2025", "2_2026"), (GetTimeID(new DateTime(2025, 12, 29)), GetTimeID(new DateTime(2026, 1, 5))));

        Data.VerifyData(true);
        Assert.Equal((new DateTime(2025, 3, 10), "10_2025"), (Tower.EndDateTime, Progress.TimeID));

        // An unstarted week keeps nothing: every tick resets it.
        Progress.Floor = 4;
        Tower.Tick();
        Assert.Equal(0, Progress.Floor);

        // One that nothing touched since is not written again at every tick.
        var saved = Preferences.GetString(Database.dataKey);
        // The second that passes changes nothing in the record, so the stored text must stay the
        // same.
        Clock.SetUtcNow(TimerUtils.UtcNow.AddSeconds(1));
        Tower.Tick();
        Assert.Equal(saved, Preferences.GetString(Database.dataKey));

        // The boundary belongs to the new week: one second before midnight the old end still
        // stands, and at midnight itself the end moves on by seven days.
        Clock.SetUtcNow(new DateTime(2025, 3, 9, 23, 59, 59, DateTimeKind.Utc));
        Tower.Tick();
        Assert.Equal(new DateTime(2025, 3, 10), Tower.EndDateTime);
        Clock.SetUtcNow(new DateTime(2025, 3, 10, 0, 0, 0, DateTimeKind.Utc));
        Tower.Tick();
        Assert.Equal((new DateTime(2025, 3, 17), "11_2025", true), (Tower.EndDateTime, Progress.TimeID, Tower.IsOpen));

        // The first unlock leaves a week that counts as over until the next tick.
        Assert.True(Tower.TryEnable(true));
        Assert.False(Tower.TryStart());
        Tower.Tick();
        Assert.True(Tower.TryStart());
        // A week that is already running cannot be enabled again.
        Assert.False(Tower.TryEnable(false));
    }

    [Fact]
    public void AShortWindowLeavesAGap()
    {
        // The rules are edited in place, so the old values are kept and put back even when an
        // assertion fails.
        var (day, duration) = (Rules.startDayOfWeek, Rules.daysDuration);
        try
        {
            (Rules.startDayOfWeek, Rules.daysDuration) = (DayOfWeek.Friday, 3);
            Clock.SetUtcNow(new DateTime(2025, 3, 9, 23, 0, 0, DateTimeKind.Utc));
            Data.VerifyData(true);
            Assert.True(Tower.IsInActiveTime);
            Clock.SetUtcNow(new DateTime(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc));
            Assert.False(Tower.IsInActiveTime);
            Assert.False(Tower.TryEnable(false));
        }
        finally
        {
            (Rules.startDayOfWeek, Rules.daysDuration) = (day, duration);
        }
    }

    [Fact]
    public void WinsClimbAndLossesDropToTheCheckpointOnlyWhileTheWeekRuns()
    {
        StartWeek();

        // A chest waits to be opened where it was reached, so the tower's view stays behind it.
        Win(3);
        Assert.Equal((3, 2, 2), (Progress.Floor, Tower.LastViewFloor, Tower.lastFloor));
        // Floor 4 has no chest, so the view catches up with the player, and the chest left behind
        // on 3 can still be claimed.
        Win(1);
        Assert.Equal((4, RewardStatus.Claimable), (Tower.LastViewFloor, Tower.GetFloorChestStatus(3)));

        Tower.Fall();
        // No checkpoint has been reached yet, so the fall goes to 0. Both the last floor and the
        // view stay at 4, where the fall began, and the unclaimed chest is locked again.
        Assert.Equal((0, 4, 4), (Progress.Floor, Tower.lastFloor, Tower.LastViewFloor));
        Assert.Equal(RewardStatus.Locked, Tower.GetFloorChestStatus(3));

        Win(31);
        // Passing the roof sets the checkpoint to 30, so the next fall from 31 costs one floor and
        // not the whole climb.
        Assert.Equal((31, 30, true), (Progress.Floor, Tower.CheckpointFloor, Tower.IsInPvp));
        Tower.Fall();
        Assert.Equal(30, Progress.Floor);

        // The guardrail raises the checkpoint once. The floor that offers it waits to be shown, like a chest.
        Win(5);
        Assert.Equal(34, Tower.LastViewFloor);
        Assert.True(Tower.TryMarkCheckpointCurrent(out var checkpoint));
        // The checkpoint already stands on this floor, so a second mark is refused.
        Assert.False(Tower.TryMarkCheckpointCurrent(out _));
        Assert.Equal((35, 35), (checkpoint, Tower.CheckpointFloor));

        // After the window the result stands: neither a win nor a loss moves it.
        Clock.SetUtcNow(new DateTime(2025, 3, 10, 0, 0, 1, DateTimeKind.Utc));
        Assert.True(Tower is { HasEnded: true, HasCompleted: true });
        Assert.False(Tower.TryProgressFloor());
        Tower.Fall();
        Assert.Equal(35, Progress.Floor);
    }

    [Fact]
    public void WithoutTheRaceTheRoofEndsTheClimb()
    {
        var pvp = Rules.enablePvp;
        try
        {
            // Switched off before the week starts, so the whole climb runs without the race.
            Rules.enablePvp = false;
            StartWeek();
            Win(30);
            Assert.Equal((30, 30, true), (Progress.Floor, Tower.CheckpointFloor, Tower.HasCompleted));
            // The climb is complete at 30: it goes no higher, and a fall lands on the checkpoint
            // at the same floor.
            Assert.False(Tower.TryProgressFloor());
            Tower.Fall();
            Assert.Equal(30, Progress.Floor);
            // A completed climb still cannot be ended while its window is open.
            Assert.False(Tower.TryEnd());
        }
        finally
        {
            Rules.enablePvp = pvp;
        }
    }

    [Fact]
    public void EndingTheWeekOpensTheNextOneOnlyWhenItHasBegun()
    {
        StartWeek();
        Win(12);
        // The window is still open, so the week cannot be closed yet.
        Assert.False(Tower.TryEnd());

        Clock.SetUtcNow(new DateTime(2025, 3, 11, 8, 0, 0, DateTimeKind.Utc));
        Tower.Tick();
        // Unlike an unstarted week, a started one survives the tick after its end, and its floor
        // is kept until TryEnd.
        Assert.Equal((12, true), (Progress.Floor, Tower.HasEnded));
        Assert.True(Tower.TryMarkEndViewed());
        Assert.False(Tower.TryMarkEndViewed());

        Assert.True(Tower.TryEnd());
        // The record now belongs to the window that is already running, with the floor, the start
        // and the viewed mark all cleared.
        Assert.Equal((0, false, "11_2025", new DateTime(2025, 3, 17)),
            (Progress.Floor, Tower.Started, Progress.TimeID, Tower.EndDateTime));
        Assert.False(Tower.HasEndViewed);
    }

    /// <summary>
    /// Rivals stand at 12, 10, 10 and 8, and the earlier arrival wins a tie. At floor 10 and time t
    /// the player is behind a and b but ahead of c, who has the same time, so the index is 2. Three
    /// minutes earlier also beats b, who came two minutes before t.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 2)]
    [InlineData(10, -3, 1)]
    [InlineData(13, 0, 0)]
    [InlineData(7, 0, 4)]
    public void ThePlayerStandsAmongTheRivalsByFloorAndThenByTime(int floor, int minutes, int index)
    {
        StartWeek();
        var t = Start.AddHours(1);
        Tower.Participants = [Rival("a", 12, t), Rival("b", 10, t.AddMinutes(-2)), Rival("c", 10, t), Rival("d", 8, t)];
        (Progress.Floor, Progress.LastProgressDateTime) = (floor, t.AddMinutes(minutes));

        var list = Tower.GetPlacementData(out var at);
        // The list holds the four rivals and the player, who is found by user ID.
        Assert.Equal((index, 5, General.UserID ?? ""), (at, list.Count, list[at].UserID));

        // Below the roof no one is placed, whatever the rivals.
        Assert.False(Tower.TryGetPrizePlace(out var place));
        // The place counts from one and is set even when no prize is won.
        Assert.Equal(index + 1, place);
    }

    [Fact]
    public void OnlyAPlayerOnTheRoofWinsAPlace()
    {
        StartWeek();
        // With no rivals only the roof matters: the first call fails at floor 0, and after 30 wins
        // the player is first.
        Tower.Participants = [];
        Assert.False(Tower.TryGetPrizePlace(out _));
        Win(30);
        Assert.True(Tower.TryGetPrizePlace(out var place));
        Assert.Equal(1, place);
        Tower.Participants = [.. "abc".Select(name => Rival($"{name}", 40, Start))];
        // Three rivals at 40 push the player to fourth, which earns no prize even on the roof. The
        // claim then gives an empty list, not null.
        Assert.False(Tower.TryGetPrizePlace(out place));
        Assert.Equal(4, place);
        Assert.False(Tower.TryClaimPlacementReward(out var rewards));
        Assert.Empty(rewards);
    }

    [Fact]
    public void TheElevatorAndTheGuardrailWorkAboveTheRoofOnly()
    {
        // Of these floors the elevator is offered at 35, 40 and 45 and the guardrail at 40 and 50.
        // The roof itself, 30, does not offer the elevator.
        Assert.Equal([false, false, true, true, false, true],
            new[] { 30, 32, 35, 40, 41, 45 }.Select(Rules.CheckGachaElevatorAvailable));
        Assert.Equal([false, true, false, true], new[] { 35, 40, 45, 50 }.Select(Rules.CheckGuardrailAvailable));

        StartWeek();
        Private.Gold = Rules.gachaElevatorCoinCost - 1;
        Assert.False(Tower.TryUseElevator(out var index, out var last, out var now));
        // A refused ride sets all three results to -1 and takes no gold.
        Assert.Equal((-1, -1, -1, Rules.gachaElevatorCoinCost - 1), (index, last, now, Private.Gold));

        Private.Gold = Rules.gachaElevatorCoinCost;
        Win(32);
        Assert.True(Tower.TryUseElevator(out index, out last, out now));
        // The option is read back through the returned index, so the test holds whichever one was
        // drawn. The gold was exactly the price, so nothing is left.
        Assert.Equal((0, 32, 32 + Rules.gachaElevatorOptions[index].floorCount), (Private.Gold, last, now));
        Assert.Equal(now, Progress.Floor);
    }

    /// <summary>
    /// The cases fit the highest odd floor below the player, with 1 as the lowest: 10 gives 9, 9
    /// gives 7, and both 1 and 0 give 1.
    /// </summary>
    [Theory]
    [InlineData(9, 7)]
    [InlineData(10, 9)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(39, 37)]
    public void TheSkyStartsOnAnOddFloorAboutHalfItsStoreysBelowThePlayer(int floor, int start) =>
        Assert.Equal(start, UICloudChasersBuilding.GetStartFloor(floor));

    private static Participant Rival(string id, int floor, DateTime time) => new()
    {
        UserID = id,
        UserName = id,
        ProgressData = new CloudChasersProgressData { Floor = floor, LastProgressDateTime = time },
    };
}
