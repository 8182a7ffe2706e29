namespace Boltwick.Game.Economy;

/// <summary>A chest's look and what is in it.</summary>
public sealed class RewardChestConfig
{
    public RewardChestType chestType;
    public List<RewardConfig> rewards = [];

    public RewardChest SpawnChest(Node parent, float scale = 1)
    {
        var chest = parent.Add(new RewardChest());
        chest.Init(this, scale);
        return chest;
    }
}
