/*
 * Finds a booster's config by its type, and has the config check demand an entry for every type,
 * because the lookup throws without one.
 */
namespace Boltwick.Game.Gameplay;

public sealed class BoosterConfigGroup : ICheckedConfig
{
    public required List<BoosterConfig> boosterConfigs;

    /// <summary>
    /// If a type is listed twice, the earlier entry wins.
    /// </summary>
    public BoosterConfig GetBoosterConfig(BoosterType type) => boosterConfigs.First(booster => booster.type == type);

    void ICheckedConfig.Check(ConfigCheck check)
    {
        foreach (var type in Enum.GetValues<BoosterType>())
            check.Expect(boosterConfigs.Exists(booster => booster.type == type), nameof(boosterConfigs), $"an entry for {type}");
    }
}
