namespace Boltwick.Game.Economy;

/// <summary>Chooses a chest's look, never its content.</summary>
public enum RewardChestType
{
    Big = 0,
    Medium = 1,
    Small = 2,
}
