/*
 * Parses small JSON prizes through ConfigFile and checks either the fault raised or the rewards
 * paid. The isChest flag decides which half of the prize is read and named in the fault. FaultOf
 * serves the refusals and GetReward the accepted chest.
 */
using Boltwick.Game.Core;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Tests.Economy;

/// <summary>Every prize of one reward or a chest is held to both, and a track's stop also to paying no event's collectible.</summary>
public sealed class PrizeConfigTests
{
    [Fact]
    public void AnEmptyPrizeIsRefused()
    {
        Assert.StartsWith("rewardChest: expected a chest with something in it", FaultOf<BasketballContestRankReward>("""{ "isChest": true }"""));
        Assert.StartsWith("reward: expected a reward", FaultOf<TeamBattleReward>("{}"));
        // The cost is valid here, which leaves the missing chest as the only fault.
        Assert.StartsWith("rewardChest: expected a chest with something in it", FaultOf<ElementGatheringNode>("""{ "require": 1, "isChest": true }"""));
        Assert.StartsWith(
            "reward: expected a reward that is not an event's collectible",
            FaultOf<ElementGatheringNode>("""{ "require": 1, "reward": { "rewardType": "Basketball", "value": 2 } }"""));
    }

    [Fact]
    public void AChestPaysWhatIsInIt()
    {
        var prize = ConfigFile.Parse<TeamBattleReward>("prize.json", """
            { "isChest": true, "rewardChest": { "rewards": [{ "rewardType": "Coin", "value": 5 }, { "rewardType": "Hammer", "value": 1 }] } }
            """);
        Assert.Equal([RewardType.Coin, RewardType.Hammer], prize.GetReward().Select(reward => reward.rewardType));
    }

    /// <summary>
    /// Parsing must fail with a ConfigException. The file name that leads its message is cut off,
    /// so the tests compare from the field name on.
    /// </summary>
    private static string FaultOf<T>(string json) where T : class =>
        Assert.Throws<ConfigException>(() => ConfigFile.Parse<T>("prize.json", json)).Message["prize.json: ".Length..];
}
