using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>The track of a gathering week: its nodes from the first on.</summary>
public sealed class ElementGatheringConfig
{
    [AtLeast(1)]
    public required List<ElementGatheringNode> nodes;

    /// <summary>Under a node's prizes in its tooltip.</summary>
    public Phrase tooltipDescription;

    /// <summary>The track that every new week uses.</summary>
    public static ElementGatheringConfig Current => For(LevelRewardType.ItemGathering);

    /// <summary>An old record's kind that the file no longer has falls back to the current track.</summary>
    public static ElementGatheringConfig For(LevelRewardType kind)
    {
        var map = ConfigManager.Instance.gameCfg.elementGatheringConfigMap;
        return map.GetValueOrDefault(kind) ?? map[LevelRewardType.ItemGathering];
    }

    public int TotalRequire => nodes.Sum(node => node.require);

    public bool IsFinished(int total) => total >= TotalRequire;

    /// <summary>Null, with no progress, once every node is reached.</summary>
    public ElementGatheringNode? GetCurrentNode(int total, out int progress) => nodes.ElementAtOrDefault(Locate(total, out progress));

    /// <summary>The number of nodes once every one is reached.</summary>
    public int GetCurrentNodeIndex(int total) => Locate(total, out _);

    /// <summary>All that the track pays, one entry for each kind.</summary>
    public List<RewardConfig> GetTotalRewards() => RewardController.CollapseRewardConfigs(nodes.SelectMany(node => node.GetReward()));

    private int Locate(int total, out int progress)
    {
        progress = total;
        foreach (var (index, node) in nodes.Index())
        {
            if (progress < node.require) return index;
            progress -= node.require;
        }
        progress = 0;
        return nodes.Count;
    }
}
