namespace Boltwick.Game.Economy;

/// <summary>Sets icons out in centred rows around its own node, which is the parent to spawn them under.</summary>
public sealed class RewardPositioner : Component
{
    /// <summary>The first that has room for the icons is used.</summary>
    public List<CustomeSizeConfig> sizeConfigs = [new(3, 3, 230, 0), new(4, 2, 250, 220), new(9, 3, 230, 210)];

    // For more icons than any of those has room for.
    public int maxColumnCount = 4;
    public float spacingX = 185;
    public float spacingY = 190;

    public void Place(IReadOnlyList<Reward> rewards)
    {
        var rule = sizeConfigs.Find(rule => rule.MaxCount >= rewards.Count) ?? new(0, maxColumnCount, spacingX, spacingY);
        if (rule.MaxColumnCount <= 0) return;

        var rows = rewards.Chunk(rule.MaxColumnCount).ToList();
        foreach (var (r, row) in rows.Index())
        {
            foreach (var (c, reward) in row.Index())
            {
                reward.At(rule.SpacingX * (c - (row.Length - 1) / 2f), rule.SpacingY * ((rows.Count - 1) / 2f - r));
                reward.SpawnFx();
                reward.ToggleGlow(true);
            }
        }
    }

    public sealed record CustomeSizeConfig(int MaxCount, int MaxColumnCount, float SpacingX, float SpacingY);
}
