using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>What one level of one track gives.</summary>
public sealed class PassLevelConfig
{
    public List<RewardConfig> rewards = [];
}
