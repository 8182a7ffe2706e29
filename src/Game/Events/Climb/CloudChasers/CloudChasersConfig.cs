using Boltwick.Game.Economy;
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>The weekly tower: when it opens, how tall it is, what its floors hold and what its top places win.</summary>
public sealed class CloudChasersConfig : ICheckedConfig
{
    /// <summary>The elevator's wheel, which shows one option in each slot.</summary>
    public const int ElevatorWheelSlots = 8;

    /// <summary>The end popup names the first three places only.</summary>
    public const int MaxPlacements = 3;

    /// <summary>Off, nothing moves the record: no weekly reset, no climb and no fall.</summary>
    public bool enable;

    /// <summary>The climb goes on above the roof against other players of the week, and ends only with the window.</summary>
    public bool enablePvp;

    /// <summary>The window opens at 00:00 UTC of this day.</summary>
    public DayOfWeek startDayOfWeek;

    [AtLeast(1)]
    public required int daysDuration;

    /// <summary>The roof. It becomes the checkpoint once reached, and ends the climb without the race.</summary>
    [AtLeast(2)]
    public required int singlePlayerMaxLevel;

    /// <summary>By floor, in the order of the file.</summary>
    public required Dictionary<int, FloorConfig> floorRewardConfigMap;

    /// <summary>Above the roof, every so many floors. 0 is never and -1 every floor.</summary>
    [AtLeast(-1)]
    public int gachaElevatorFloorInterval;

    [AtLeast(1)]
    public required int gachaElevatorCoinCost;

    public required List<GachaElevatorOption> gachaElevatorOptions;

    /// <inheritdoc cref="gachaElevatorFloorInterval"/>
    [AtLeast(-1)]
    public int guardrailFloorInterval;

    /// <summary>From first place down.</summary>
    public List<PlacementConfig> placements = [];

    public static CloudChasersConfig Current => ConfigManager.Instance.gameCfg.cloudChasersConfig;

    public int PlacementCount => placements.Count;

    public FloorConfig? GetFloorConfig(int floor) => floorRewardConfigMap.GetValueOrDefault(floor);

    public List<RewardConfig> GetRewardConfigs(int floor) => [.. GetFloorConfig(floor)?.rewardConfigs ?? []];

    public bool CheckGachaElevatorAvailable(int floor) => IsEvery(gachaElevatorFloorInterval, floor);

    public bool CheckGuardrailAvailable(int floor) => IsEvery(guardrailFloorInterval, floor);

    /// <param name="topNumber">1 for the first place.</param>
    public PlacementConfig? GetPlacementConfig(int topNumber) =>
        topNumber <= 0 || topNumber > PlacementCount ? null : placements[topNumber - 1];

    /// <summary>Everything the chests up to the roof hold, merged: what the start popup promises.</summary>
    public List<RewardConfig> GetTotalRewards() => RewardController.CollapseRewardConfigs(floorRewardConfigMap
        .Where(entry => entry.Key <= singlePlayerMaxLevel).SelectMany(entry => entry.Value.rewardConfigs));

    void ICheckedConfig.Check(ConfigCheck check)
    {
        check.Expect(gachaElevatorOptions.Count == ElevatorWheelSlots, "gachaElevatorOptions",
            $"{ElevatorWheelSlots} options, one for each slot of the wheel");
        check.Expect(gachaElevatorOptions.All(option => option.weight > 0), "gachaElevatorOptions", "weights above 0");
        check.Expect(placements.Count <= MaxPlacements, "placements", $"at most {MaxPlacements} places");
        check.Expect(GetRewardConfigs(singlePlayerMaxLevel).Count > 0, "floorRewardConfigMap",
            $"a chest with rewards on the roof, floor {singlePlayerMaxLevel}");
        check.Expect(floorRewardConfigMap.Keys.All(floor => floor > 0), "floorRewardConfigMap", "floors above the ground");
    }

    private bool IsEvery(int interval, int floor) =>
        floor > singlePlayerMaxLevel && interval != 0 && (floor - singlePlayerMaxLevel) % interval == 0;

    public sealed class FloorConfig
    {
        [AtLeast(1)]
        public List<RewardConfig> rewardConfigs = [];
    }

    public sealed class GachaElevatorOption : IWeighted
    {
        [AtLeast(1)]
        public int floorCount;

        public float weight;

        float IWeighted.Weight => weight;
    }

    public sealed class PlacementConfig
    {
        public List<RewardConfig> rewards = [];
        public List<ProfileFrame> frames = [];

        /// <summary>How long a won frame stays; 0 or less keeps it for good.</summary>
        public int frameDaysDuration;
    }
}
