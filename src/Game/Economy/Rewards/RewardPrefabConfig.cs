namespace Boltwick.Game.Economy;

/// <summary>The pictures and words of every reward kind and chest. It has them all, so no reward goes without an icon.</summary>
public sealed class RewardPrefabConfig : ICheckedConfig
{
    public required SerializedDictionary<RewardType, RewardInfo> rewardInfoMap;
    public required SerializedDictionary<RewardChestType, ChestArt> rewardChestPrefabMap;

    public RewardInfo GetRewardInfo(RewardType type) => rewardInfoMap[type];

    public ChestArt GetChestPrefab(RewardChestType type) => rewardChestPrefabMap[type];

    /// <summary>Builds a blank icon, which <see cref="Reward.Init"/> fills in.</summary>
    public Reward GetRewardPrefab(RewardType type, RewardLook look)
    {
        var parts = new RewardProperties(GetRewardInfo(type), look);
        return type switch
        {
            RewardType.Coin => new CoinReward(parts),
            RewardType.BuildToken => new BuildTokenReward(parts),
            RewardType.InfinityLife => new InfinityLifeReward(parts),
            RewardType.ExtraHole => new BoosterReward(parts, BoosterType.ExtraHole),
            RewardType.Hammer => new BoosterReward(parts, BoosterType.Hammer),
            RewardType.DualToolbox => new BoosterReward(parts, BoosterType.DualToolbox),
            RewardType.Basketball => new BasketballReward(parts),
            RewardType.ElementGatheringTarget => new ElementGatheringTargetReward(parts),
            RewardType.TeamBattleCoin => new TeamBattleCoinReward(parts),
            RewardType.Life => new LifeReward(parts),
            RewardType.BattlePass => new BattlePassReward(parts),
            RewardType.SkywardCollab => new SkywardCollabReward(parts),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    void ICheckedConfig.Check(ConfigCheck check)
    {
        check.Expect(Enum.GetValues<RewardType>().All(rewardInfoMap.ContainsKey), nameof(rewardInfoMap), "every reward kind");
        check.Expect(Enum.GetValues<RewardChestType>().All(rewardChestPrefabMap.ContainsKey), nameof(rewardChestPrefabMap),
            "every chest size");
    }

    public sealed class RewardInfo
    {
        public required Artwork Icon { get; init; }

        /// <summary>The picture of a large amount.</summary>
        public Artwork? IconExtra { get; init; }

        /// <summary>What a tooltip says of the kind.</summary>
        public required Phrase TempDescription { get; init; }
    }

    /// <summary>Three pictures on one canvas: the lid rattles on the base until the open one takes their place.</summary>
    public sealed class ChestArt
    {
        public required Artwork Base { get; init; }
        public required Artwork Lid { get; init; }
        public required Artwork Open { get; init; }
    }
}
