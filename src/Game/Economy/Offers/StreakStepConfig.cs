namespace Boltwick.Game.Economy;

/// <summary>One link of the streak pack's chain.</summary>
public sealed class StreakStepConfig
{
    public bool isFree;
    public IapProductName productName;

    [AtLeast(1)]
    public required List<RewardConfig> rewardConfigs;

    public bool IsSoldAs(IapProductName product) => !isFree && productName == product;
}
