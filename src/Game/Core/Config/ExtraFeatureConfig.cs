using Boltwick.Game.Economy;

namespace Boltwick.Game.Core;

/// <summary>The small features that have no file of their own. Intervals are seconds.</summary>
public sealed class ExtraFeatureConfig : ICheckedConfig
{
    public readonly Utils.NamesList nameList = ConfigFile.Load<Utils.NamesList>("names");

    [AtLeast(1)]
    public required int onlineRewardInterval;

    [AtLeast(1)]
    public required int onlineRewardValue;

    public int freeSpinInterval;
    public List<int> luckyWheelCoinRewardValues = [];

    [AtLeast(8)]
    public required List<int> chestRoomCoinRewardValues;

    public required List<DailyRewardRewardConfig> dailyRewardRewards;

    [AtLeast(1)]
    public required List<TierConfig> tierConfigs;

    /// <summary>The corners of a line of straight segments: X is a rank and Y the score of the rival who holds it.</summary>
    [AtLeast(2)]
    public required List<Vector2> rankToScoreCurve;

    public int minDecreaseRankOfflineTime;
    public int decreaseRankTimeInterval;
    public int decreaseRankScoreOffset;

    /// <summary>
    /// The rank at which the curve's last segment, raised by <paramref name="scoreOffset"/>, reaches a score of 0.
    /// </summary>
    public float GetMaxRankAtZeroScore(int scoreOffset)
    {
        var (last, before) = (rankToScoreCurve[^1], rankToScoreCurve[^2]);
        var slope = (before.Y - last.Y) / (before.X - last.X);
        return last.X - (last.Y + scoreOffset) / slope;
    }

    void ICheckedConfig.Check(ConfigCheck check)
    {
        check.Expect(
            dailyRewardRewards.Count == DailyRewardData.DayCount, nameof(dailyRewardRewards), "one entry for each of seven days");
        check.Expect(tierConfigs[0].scoreRequire == 0, nameof(tierConfigs), "a first tier that requires a score of 0");
        check.Expect(
            rankToScoreCurve.Zip(rankToScoreCurve.Skip(1))
                .All(pair => pair.First.X < pair.Second.X && pair.First.Y > pair.Second.Y),
            nameof(rankToScoreCurve), "rising ranks with falling scores");
    }

    public sealed class DailyRewardRewardConfig : ICheckedConfig
    {
        public bool isChest;
        public List<RewardConfig> rewardConfigs = [];
        public RewardChestConfig rewardChestConfig = new();

        public List<RewardConfig> Rewards => isChest ? rewardChestConfig.rewards : rewardConfigs;

        void ICheckedConfig.Check(ConfigCheck check) =>
            check.Expect(Rewards.Count > 0, isChest ? nameof(rewardChestConfig) : nameof(rewardConfigs), "at least one reward");
    }
}
