namespace Boltwick.Game.Events.Contests;

/// <summary>Chooses the track of a gathering week.</summary>
public enum LevelRewardType
{
    None = 0,
    Coin = 1,
    BuildToken = 2,
    ItemGathering = 3,
}
