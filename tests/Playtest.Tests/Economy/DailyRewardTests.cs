/*
 * Checks the daily reward calendar across days, restarts and sudden exits. Tests that need a new
 * launch keep a World and a joined player, whose Play runs one session and whose Restart begins
 * the next, optionally days later. What must survive is read from game.Saved, while Calendar shows
 * the running game's state. CalmLevel keeps other popups from covering the one under test.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Playtest.Tests.Economy;

public class DailyRewardTests
{
    /// <summary>After the calendar's unlock, and before the gathering week's, whose popup would come first.</summary>
    private const int CalmLevel = 17;

    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the data of the game now running; a
    /// reference kept from an earlier session would not.
    /// </summary>
    private static DailyRewardData Calendar => GameManager.Instance.data.privateData.DailyRewardData;

    [Fact]
    public void MissedDaysDelayTheCalendarAndOneTapTakesAllThatIsDue()
    {
        using var world = new World();
        var player = world.Join(new() { Level = CalmLevel, DailyRewardWaits = true });
        // The first launch opens day 1, one day away opens day 2, a restart on the same day opens
        // nothing, and three days away open only day 3. Three rewards are therefore due, not five.
        foreach (var daysAway in (int[])[1, 0, 3])
        {
            player.Play(game => game.Tap("PopupDailyReward/Close"));
            player.Restart(after: TimeSpan.FromDays(daysAway));
        }

        player.Play(game =>
        {
            var before = game.Saved.privateData;
            game.Tap("PopupDailyReward/Claim");
            // The second tap must pay nothing more: gold rises by 30 once, and the other two days
            // bring the booster and the unlimited lives.
            game.Tap("PopupDailyReward/Claim");
            game.Wait(1);

            var after = game.Saved.privateData;
            Assert.True(game.Sees("Come back tomorrow"));
            Assert.Equal([true, true, true, false, false, false, false], after.DailyRewardData.DailyRewardClaimMap.Values);
            Assert.Equal(before.Gold + 30, after.Gold);
            Assert.Equal(before.BoosterQuantityMap["ExtraHole"] + 1, after.BoosterQuantityMap["ExtraHole"]);
            Assert.True(after.HasUnlimitedLives);
        });
    }

    [Theory]
    [InlineData("daily reward")]
    [InlineData("free coins")]
    public void ALeaveRightAfterAClaimKeepsTheReward(string gift)
    {
        using var world = new World();
        var player = world.Join(new() { Level = CalmLevel, DailyRewardWaits = true });
        var before = player.Play(game => game.Saved.privateData.Gold);
        player.Play(game =>
        {
            if (gift == "free coins")
            {
                game.Tap("PopupDailyReward/Close");
                game.GoToTab(Boltwick.Game.Home.MainScreenTab.MainScreenTabType.Shop);
                game.Tap("FreeCoin/Claim");
            }
            else
            {
                game.Tap("PopupDailyReward/Claim");
            }
            // Going to the background straight after the tap, with no wait for any animation, is
            // the last chance to save before the kill. The next session can only know what was
            // written by then.
            game.Background();
        });
        player.Kill();
        player.Restart();
        player.Play(game =>
        {
            var saved = game.Saved.privateData;
            // Each gift leaves its own mark: the free coins a next claim time that lies ahead, the
            // calendar a true entry for day 1. Checking mark and gold together catches a gift that
            // is marked as taken but not paid, or paid but not marked.
            var isTaken = gift == "free coins"
                ? saved.NextCoinClaimFreeAvailable > TimerUtils.Now
                : saved.DailyRewardData.DailyRewardClaimMap["1"];
            Assert.Equal((true, before + (gift == "free coins" ? 25 : 30)), (isTaken, saved.Gold));
        });
    }

    [Fact]
    public void AFinishedWeekHidesItsButtonUntilTheNextDaysStart()
    {
        using var world = new World();
        // A count of 7 puts the player on the last day with the whole week unclaimed, so claiming
        // finishes the calendar in one session.
        var player = world.Join(
            new() { Level = CalmLevel, Prepare = data => data.privateData.DailyRewardData.DailyRewardCheckInCount = 7 });
        player.Play(game =>
        {
            game.Tap("PopupDailyReward/Claim");
            game.Tap("PopupDailyReward/Claim");
            game.Until(() => game.Sees("claimed every reward"));
            game.SettleAtHome();
            Assert.False(game.CanTap("Daily"));
        });

        player.Restart(after: TimeSpan.FromDays(1));
        player.Play(game =>
        {
            game.Until("PopupDailyReward");
            // The day after a finished week counts as day 1 of a new one, with its reward open
            // again, and not as day 8.
            Assert.Equal((1, true), (Calendar.DailyRewardCheckInCount, Calendar.IsRewardClaimable(1)));
        });
    }

    [Fact]
    public void ItOpensByItselfOnceARunAndAClaimAfterMidnightTakesTheNewDayToo()
    {
        using var world = new World();
        world.Join(new() { Level = CalmLevel, DailyRewardWaits = true }).Play(game =>
        {
            game.Tap("PopupDailyReward/Close");
            game.UntilGone("PopupDailyReward");
            // Loads the home scene again within the same run; the popup was already shown in this
            // run, so five seconds later it must still be away.
            GameManager.Instance.LoadMain();
            game.Wait(5);
            Assert.False(game.IsShowing("PopupDailyReward"));

            game.Tap("Daily");
            // Midnight passes while the popup is open, so the claim has to count the new day
            // itself: the check-in count reaches 2 and nothing is left to claim.
            game.MoveClock(TimeSpan.FromDays(1));
            game.Tap("PopupDailyReward/Claim");
            Assert.Equal((2, false), (Calendar.DailyRewardCheckInCount, Calendar.IsAnyRewardClaimable()));
        });
    }
}
