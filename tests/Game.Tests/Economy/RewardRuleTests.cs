/*
 * Checks how reward lists are merged and how the icons of an opened chest are laid out. Neither
 * test needs a running game.
 */
using System.Numerics;
using Boltwick.Game.Economy;

namespace Boltwick.Game.Tests.Economy;

public class RewardRuleTests
{
    [Fact]
    public void CollapsingTotalsEachKindAndLeavesItsInputAlone()
    {
        List<RewardConfig> input = [new(RewardType.Hammer, 10), new(RewardType.Coin, 1), new(RewardType.Hammer, 5)];
        var merged = RewardController.CollapseRewardConfigs(input);

        // Kinds keep the order of their first appearance: Hammer is 10 + 5 = 15 and stays ahead of
        // Coin.
        Assert.Equal([(RewardType.Hammer, 15), (RewardType.Coin, 1)], merged.Select(reward => (reward.rewardType, reward.value)));
        // Coin had nothing to merge with, so this shows that even a lone entry is copied and not
        // shared with the input.
        merged[1].value = 99;
        Assert.Equal([10, 1, 5], input.Select(reward => reward.value));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "0,100")]
    [InlineData(2, "-52,93 52,93")]
    [InlineData(6, "-112,195 0,225 112,195 -100,-27 0,0 100,-27")]
    [InlineData(8, "-120,308 0,340 120,308 -110,141 0,170 110,141 -52,-7 52,-7")]
    public void AChestsIconsFanOutFromTheTopArcAndFromTheLeft(int count, string points)
    {
        Vector2[] expected = [.. points.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];
        // A point may be off by less than one unit, because the expected ones are whole numbers.
        Assert.Equal(expected, new RewardClaimer().CalculateArcs(count), (a, b) => Vector2.Distance(a, b) < 1);

        static Vector2 Parse(string point) => new([.. point.Split(',').Select(part => (float)int.Parse(part))]);
    }
}
