namespace Boltwick.Game.Economy;

/// <summary>So much of one kind: how every feature says what it gives.</summary>
public sealed class RewardConfig
{
    public RewardType rewardType;

    [AtLeast(1)]
    public int value;

    public RewardConfig()
    {
    }

    public RewardConfig(RewardType rewardType, int value)
    {
        this.rewardType = rewardType;
        this.value = value;
    }

    /// <summary>A collectible that means something only inside its own event, and only while it runs.</summary>
    public bool BelongsToEvent => rewardType is RewardType.Basketball or RewardType.ElementGatheringTarget
        or RewardType.TeamBattleCoin or RewardType.BattlePass or RewardType.SkywardCollab;

    public RewardConfig Clone() => new(rewardType, value);

    /// <summary>An icon that has no parent yet, for a layout.</summary>
    public Reward CreateIcon(RewardLook look, float scale = 1)
    {
        var icon = ConfigManager.Instance.gameCfg.rewardPrefabConfig.GetRewardPrefab(rewardType, look);
        icon.Init(value, scale);
        return icon;
    }

    public Reward SpawnReward(Node parent, float scale = 1) => parent.Add(CreateIcon(RewardLook.Basic, scale));

    public Reward SpawnRewardLuckyWheel(Node parent, float scale = 1) => parent.Add(CreateIcon(RewardLook.LuckyWheel, scale));

    public Reward SpawnRewardGathering(Node parent, float scale = 1) => parent.Add(CreateIcon(RewardLook.Gathering, scale));

    public Reward SpawnRewardGatheringHome(Node parent, float scale = 1) =>
        parent.Add(CreateIcon(RewardLook.GatheringHome, scale));

    public Reward SpawnRewardMilestoneMap(Node parent, float scale = 1) => parent.Add(CreateIcon(RewardLook.MilestoneMap, scale));

    public Reward SpawnRewardPreview(Node parent, float scale = 1) => parent.Add(CreateIcon(RewardLook.Preview, scale));
}
