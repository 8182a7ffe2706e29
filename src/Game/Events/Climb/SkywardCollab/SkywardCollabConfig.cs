using System.Diagnostics.CodeAnalysis;
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>The guild's week: its window, the chests along the shared total, the prizes for places and the airdrops.</summary>
public sealed class SkywardCollabConfig : ICheckedConfig
{
    /// <summary>A placement prize can only be claimed on a day outside the window.</summary>
    public const int MaxDaysDuration = 6;

    public const int MaxPlacements = 3;
    public const int MaxAirdropMinutes = 180;

    /// <summary>The window opens at 00:00 UTC of this day.</summary>
    public required DayOfWeek startDayOfWeek;

    [AtLeast(1)]
    public required int daysDuration;

    /// <summary>Ascending in points. Checkpoint n is entry n - 1.</summary>
    [AtLeast(1)]
    public required List<CheckpointReward> checkpoints;

    /// <summary>Placement n is entry n - 1.</summary>
    [AtLeast(1)]
    public required List<PlacementReward> placements;

    /// <summary>Every UTC day of the window. Airdrop n is entry n - 1.</summary>
    public List<AirdropPoint> airdrops = [];

    /// <summary>How long an airdrop can be claimed after it lands.</summary>
    [AtLeast(1)]
    public int airdropDurationMinute = 60;

    public List<AirdropRewardWeight> airdropPool = [];

    public static SkywardCollabConfig Current => ConfigManager.Instance.gameCfg.skywardCollabConfig;

    public DayOfWeek StartDayOfWeek => startDayOfWeek;
    public int DaysDuration => daysDuration;
    public List<CheckpointReward> Checkpoints => checkpoints;
    public List<AirdropPoint> Airdrops => airdrops;
    public int AirdropDurationMinute => airdropDurationMinute;
    public int MaxAirdropCount => airdrops.Count;

    /// <summary>Null for a number that has none.</summary>
    public CheckpointReward? GetCheckpointConfig(int number) => number >= 1 ? checkpoints.ElementAtOrDefault(number - 1) : null;

    public AirdropPoint? GetAirdropConfig(int airdropNumber) =>
        airdropNumber >= 1 ? airdrops.ElementAtOrDefault(airdropNumber - 1) : null;

    public bool CheckHasPlacementReward(int placementNumber, [NotNullWhen(true)] out PlacementReward? reward)
    {
        reward = placementNumber >= 1 ? placements.ElementAtOrDefault(placementNumber - 1) : null;
        return reward != null;
    }

    public int GetMaxPoint() => checkpoints.Count == 0 ? 0 : checkpoints[^1].point;

    /// <summary>All that one member can win in a week, airdrops aside.</summary>
    public List<RewardConfig> GetGrandRewards() => RewardController.CollapseRewardConfigs(
        checkpoints.SelectMany(checkpoint => checkpoint.rewards).Concat(placements.Take(1).SelectMany(first => first.rewards)));

    public List<RewardConfig> GetRandomAirdropReward() =>
        [.. new RandomWeightedPicker<AirdropRewardWeight>(airdropPool).PickAnItem().rewards.Select(reward => reward.Clone())];

    /// <summary>The best of each kind that an airdrop can hold, in the order that the pool first names them.</summary>
    public List<RewardConfig> GetAirdropTopDistinctRewards() =>
    [
        .. airdropPool.SelectMany(entry => entry.rewards).GroupBy(reward => reward.rewardType)
            .Select(kind => kind.Aggregate((best, next) => next.value > best.value ? next : best).Clone()),
    ];

    void ICheckedConfig.Check(ConfigCheck check)
    {
        check.Expect(daysDuration <= MaxDaysDuration, nameof(daysDuration), $"at most {MaxDaysDuration} days");
        check.Expect(placements.Count <= MaxPlacements, nameof(placements), $"at most {MaxPlacements} placements");
        check.Expect(checkpoints.Zip(checkpoints.Skip(1)).All(pair => pair.First.point < pair.Second.point),
            nameof(checkpoints), "points in ascending order");
        check.Expect(airdropDurationMinute <= MaxAirdropMinutes, nameof(airdropDurationMinute),
            $"at most {MaxAirdropMinutes} minutes");
        check.Expect(airdrops.All(drop => drop.timeHour is >= 0 and < 24), nameof(airdrops), "hours from 0 to below 24");
        check.Expect(airdrops.Count == 0 || airdropPool.Count > 0, nameof(airdropPool), "rewards for the airdrops");
        check.Expect(airdropPool.All(entry => entry.weight > 0 && entry.rewards.Count > 0), nameof(airdropPool),
            "a positive weight and a reward in each entry");
    }

    public sealed class CheckpointReward : ICheckedConfig
    {
        /// <summary>The guild's total that opens it.</summary>
        [AtLeast(1)]
        public required int point;

        [AtLeast(1)]
        public required List<RewardConfig> rewards;

        public RewardChestType chestType = RewardChestType.Small;

        void ICheckedConfig.Check(ConfigCheck check) =>
            check.Expect(rewards.All(reward => reward.value > 0), nameof(rewards), "rewards worth something");
    }

    public sealed class PlacementReward
    {
        [AtLeast(1)]
        public required List<RewardConfig> rewards;

        public RewardChestType chestType = RewardChestType.Small;
    }

    public sealed class AirdropPoint
    {
        /// <summary>The UTC hour when it lands; the fraction gives minutes, so 9.5 is 09:30.</summary>
        public required float timeHour;
    }

    public sealed class AirdropRewardWeight : IWeighted
    {
        public required float weight;

        [AtLeast(1)]
        public required List<RewardConfig> rewards;

        public float Weight => weight;
    }
}
