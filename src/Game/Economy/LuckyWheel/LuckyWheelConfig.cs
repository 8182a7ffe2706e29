/*
 * Holds the spins a day brings and the weighted prizes, whose place in the list is also their slot
 * on the wheel.
 */
namespace Boltwick.Game.Economy;

/// <summary>The wheel's prizes, clockwise from the arrow, and how many spins a day brings.</summary>
public sealed class LuckyWheelConfig : ICheckedConfig
{
    public const int SlotCount = 8;

    [AtLeast(1)]
    public required int MaxAttemptCount { get; init; }

    public required List<WeightedReward> RewardPool { get; init; }

    /// <summary>
    /// The popup's wheel has SlotCount slots and turns to the winner's index in this list, so the
    /// two sizes must agree.
    /// </summary>
    void ICheckedConfig.Check(ConfigCheck check) =>
        check.Expect(RewardPool.Count == SlotCount, "rewardPool", "one entry for each of eight slots");

    public sealed class WeightedReward : IWeighted, ICheckedConfig
    {
        public required RewardConfig reward;

        public required float Weight { get; init; }

        void ICheckedConfig.Check(ConfigCheck check) => check.Expect(Weight > 0, "weight", "a weight above 0");
    }
}
