using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Home;

/// <summary>The coming levels. A bonus level takes a stop of its own, before the level of its number.</summary>
public sealed class LevelRoadmap : VXComponent
{
    private const int Stops = 5;

    private readonly LevelRoadmapNode[] nodes = [.. Enumerable.Range(0, Stops).Select(_ => new LevelRoadmapNode())];

    public LevelRoadmap() => Content = Layered(Chip(10).Tall(20).FullWidth(50), Row(nodes).Spaced(38));

    /// <summary>The bonus level offered at that level, unless the player is past it.</summary>
    public static BonusLevelData? PendingBonusAt(int level) =>
        Gm.data.privateData.BonusLevelPassMap.GetValueOrDefault(level.ToKey(), true)
            ? null
            : Cfg.gameCfg.LevelConfig.GetBonusLevelDataAtLevel(level);

    public void Init()
    {
        var (level, isLastLevelBonus) = (Gm.data.generalData.Level, false);
        foreach (var node in nodes)
        {
            var isBonus = !isLastLevelBonus && PendingBonusAt(level) != null;
            node.Init(level, isBonus, showNewContent: !isLastLevelBonus);
            isLastLevelBonus = isBonus;
            if (!isBonus) level++;
        }
    }
}
