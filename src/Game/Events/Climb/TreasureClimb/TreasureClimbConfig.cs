using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

public sealed class TreasureClimbConfig : ICheckedConfig
{
    /// <summary>The won panel has a chest for each of the first three places, and none for a fourth.</summary>
    public const int MaxPlacementCount = 3;

    /// <summary>So many stand around one platform before they crowd it.</summary>
    public const int MaxPlayerCount = 8;

    /// <summary>In a round, the player included.</summary>
    [AtLeast(1)]
    public required int PlayerCount { get; init; }

    /// <summary>Entry i holds the rewards of place i + 1.</summary>
    [AtLeast(1)]
    public required List<PlacementConfig> Placements { get; init; }

    /// <summary>Given each day, and again by a watched ad once they are used up.</summary>
    [AtLeast(1)]
    public required int MaxAttemptCount { get; init; }

    /// <summary>A rival's chances to pass a level, and a one-shot level.</summary>
    public required float NormalLevelWinChance { get; init; }

    public required float HardLevelWinChance { get; init; }

    public static TreasureClimbConfig Current => ConfigManager.Instance.gameCfg.treasureClimbConfig;

    public int PlacementCount => Placements.Count;

    public float GetLevelWinChance(bool isOneShot) => isOneShot ? HardLevelWinChance : NormalLevelWinChance;

    /// <summary>Null for a number that is no place.</summary>
    public PlacementConfig? GetPlacementConfig(int topNumber) => Placements.ElementAtOrDefault(topNumber - 1);

    void ICheckedConfig.Check(ConfigCheck check)
    {
        check.Expect(PlayerCount <= MaxPlayerCount, "playerCount", $"at most {MaxPlayerCount} players");
        check.Expect(PlacementCount <= MaxPlacementCount, "placements", $"at most {MaxPlacementCount} places");
        check.Expect(NormalLevelWinChance is >= 0 and <= 1, "normalLevelWinChance", "a chance from 0 to 1");
        check.Expect(HardLevelWinChance is >= 0 and <= 1, "hardLevelWinChance", "a chance from 0 to 1");
    }

    public sealed class PlacementConfig
    {
        [AtLeast(1)]
        public required List<RewardConfig> Rewards { get; init; }
    }
}
