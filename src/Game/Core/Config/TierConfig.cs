namespace Boltwick.Game.Core;

/// <summary>A league of the local score board.</summary>
public sealed class TierConfig
{
    public enum RewardType
    {
        Coin = 0,
        Gift = 1,
    }

    public required Phrase tierName;
    public required int scoreRequire;
    public required Artwork icon;
    public RewardType rewardType;
    public int coinRewardValue;
}
