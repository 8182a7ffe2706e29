/*
 * Checks the lucky wheel at three levels: the data that draws prizes and counts attempts, the
 * popup with its ads and onboarding, and the turning disc by itself. The popup tests compare what
 * was saved with what the wheel shows, since the prize is settled before the disc stops. Wheel and
 * Live read the running game's data, and Holdings turns such data into amounts that can be
 * subtracted per reward type.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Ui;

namespace Boltwick.Playtest.Tests.Economy;

public class LuckyWheelTests
{
    private static UserPrivateData Live => GameManager.Instance.data.privateData;
    private static LuckyWheelData Wheel => Live.LuckyWheelData!;

    [Fact]
    public void EachSpinStopsOnThePrizeThatWasSavedAndMidnightBringsNewOnes() => Scenario.AtHome(20, game =>
    {
        game.Tap("HandleOpenLuckyWheel");
        for (var left = 2; left >= 0; left--)
        {
            // Holdings copies plain numbers, so this stays as it was while the live data changes
            // during the spin.
            var before = Holdings(Live);
            game.Tap("PopupLuckyWheel/Spin");
            game.WatchAd();
            game.Wait(1);
            // Read while the disc is still turning: the attempt must already be spent and the
            // prize saved, and the popup must not be closable.
            var saved = game.Saved.privateData;
            Assert.Equal(left, saved.LuckyWheelData!.AttemptCount);
            Assert.False(game.CanTap("PopupLuckyWheel/Close"));

            var wheel = game.Find<UILuckyWheelReward>();
            game.Until(() => !wheel.IsSpinning);
            // The slot that ends up highest is the one won, so the prize is taken from the picture
            // and then compared with the saved gain.
            var prize = wheel.Items.MaxBy(slot => slot.Node.WorldPosition.Y)!.RewardConfig!;
            var gain = Holdings(saved)[prize.rewardType] - before[prize.rewardType];
            // Unlimited lives are measured in seconds left, which run down while the wheel turns,
            // so up to 10 s may be missing; other prizes must match exactly.
            Assert.InRange(gain, prize.rewardType == RewardType.InfinityLife ? prize.value - 10 : prize.value, prize.value);
            game.Tap("PopupLuckyWheel/Continue");
        }

        game.Tap("PopupLuckyWheel/Spin");
        game.Until(() => game.Sees("Come back tomorrow"));
        // Fourteen hours take the clock past midnight, and the open popup has to show the three
        // new attempts by itself.
        game.MoveClock(TimeSpan.FromHours(14));
        game.Until(() => game.Sees("3/3"), seconds: 3);
        Assert.Equal(new DateTime(2027, 3, 12), game.Saved.privateData.LuckyWheelData!.ResetDate);
    });

    [Fact]
    public void TheLikeliestPrizeNeverComesFirstOrTwiceRunning() => Scenario.AtHome(20, game =>
    {
        var slots = new List<int>();
        for (var i = 0; i < 120; i++)
        {
            // Every fourth spin starts fresh data with 4 attempts, giving 30 rounds. Testing
            // isFirst before slots[^1] also keeps the empty list from being indexed on the very
            // first spin.
            var isFirst = i % 4 == 0;
            if (isFirst) Live.LuckyWheelData = new LuckyWheelData { AttemptCount = 4 };
            Assert.True(Wheel.TrySpin(out var slot, out _));
            if (isFirst || slots[^1] == 0) Assert.NotEqual(0, slot);
            slots.Add(slot);
        }

        Assert.Contains(0, slots);
        // The 120th spin was the fourth of its round, so no attempt is left and TrySpin must
        // refuse.
        Assert.False(Wheel.TrySpin(out _, out _));
    });

    [Fact]
    public void AnAbortedAdCostsNothingAndTheOnboardingEndsWithTheNextLevel() => Scenario.AtHome(14, game =>
    {
        game.Do("ads abort");
        game.Tap("HandleOpenLuckyWheel");
        game.Tap("PopupLuckyWheel/Spin");
        game.WatchAd();
        game.Tap("PopupLuckyWheel/Close");
        GameManager.Instance.PlayLevel();

        // The spin whose ad was aborted leaves all 3 attempts, while starting a level completes
        // the four onboarding steps in order.
        Assert.Equal(3, Wheel.AttemptCount);
        Assert.Equal(
            ["11.1", "11.2", "11.3", "11.4"],
            GameManager.Instance.data.user.onboardingStepDoneTracked
                .Where(step => step.StartsWith("11.", StringComparison.Ordinal)));
        Assert.False(LuckyWheelData.IsOnboardingTrigger());
    });

    [Fact]
    public void AWheelTurnsFullyAtEverySpinAndReportsOnlyThoseThatEnd() => Scenario.AtHome(20, game =>
    {
        // Equal limits fix the number of full turns at 3, which makes the final angle predictable.
        var wheel = GUIManager.Instance.root.Add(new UILuckyWheelLabel(8) { minCycleCount = 3, maxCycleCount = 3 });
        var (disc, stops) = (wheel.Items[0].Node.Parent!, new List<UIWheelItemLabel>());
        wheel.onSpinCompleted = stops.Add;

        // Eight slots are numbered 0 to 7, so 8 is out of range and must not start a spin.
        wheel.Spin(8);
        Assert.False(wheel.IsSpinning);
        wheel.Spin(2);
        game.Wait(5);
        // Slots are 45 degrees apart, so slot 2 needs 90. Turning the negative way that is -270,
        // and with three full turns -1350.
        Assert.Equal(-(3 * 360 + 270), disc.Rotation, tolerance: 0.01f);

        wheel.Spin(2);
        // The new spin first brings -1350 back to the same position within one turn, -1350 + 4 *
        // 360 = 90, so the next turns are full ones again.
        Assert.Equal(90, disc.Rotation, tolerance: 0.01f);
        game.Wait(1);
        // Cleaning up in mid-spin must silence the callback, so only the first spin is reported.
        wheel.CleanUp();
        game.Wait(5);
        Assert.Equal([wheel.Items[2]], stops);
    });

    /// <summary>
    /// A prize type without an entry here makes the lookup throw, so a new kind of prize on the
    /// wheel needs its own line. Time already run out counts as 0, not as a negative amount.
    /// </summary>
    private static Dictionary<RewardType, double> Holdings(UserPrivateData data) => new()
    {
        [RewardType.Coin] = data.Gold,
        [RewardType.ExtraHole] = data.BoosterQuantityMap["ExtraHole"],
        [RewardType.Hammer] = data.BoosterQuantityMap["Hammer"],
        [RewardType.DualToolbox] = data.BoosterQuantityMap["DualToolbox"],
        [RewardType.InfinityLife] = Math.Max(0, (data.InfiniteLivesUntil - TimerUtils.UtcNow).TotalSeconds),
    };
}
