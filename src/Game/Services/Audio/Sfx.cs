namespace Boltwick.Game.Services;

/// <summary>The sounds that shared widgets name by id; <c>SoundConfig</c> says which score each one plays.</summary>
public enum Sfx
{
    None = -1,
    Button = 0,
    OpenPopup = 1,
    ClosePopup = 2,
    RewardSpawn = 3,
    ClaimRewardCoin = 4,
    ClaimRewardToken = 5,
    ClaimRewardCollectible = 6,
    ClaimRewardLife = 7,
    Tooltip = 8,
    Notification = 9,
    LuckyWheelSpin = 10,
    LuckyWheelEnd = 11,
    SkyscraperFall = 20,
    SkyscraperJump = 21,
    SkyscraperMatchmakingFinish = 22,
    SkyscraperPlayerAppear = 23,
    SkyscraperSuccess = 24,
    OpenChest = 30,
    PassMilestone = 31,
    BuildConstruction = 40,
    BuildComplete = 41,
    ShopPurchase = 42,
}
