/*
 * Names the spots that can ask for an ad as plain strings, each value spelled like its constant,
 * since calls such as ShowRewardedAd take the placement as a string.
 */
namespace Boltwick.Game.Services;

/// <summary>Where in the game an ad is asked for.</summary>
public static class AdPlacement
{
    public const string ClaimReward = "ClaimReward";
    public const string AddLife = "AddLife";
    public const string SpinLuckyWheel = "SpinLuckyWheel";
    public const string RefillTreasureHuntAttempt = "RefillTreasureHuntAttempt";
    public const string PlayOn = "PlayOn";
    public const string BuyBooster = "BuyBooster";
    public const string GetDailyCoin = "GetDailyCoin";
    public const string ClaimRewardDailyQuest = "ClaimRewardDailyQuest";
    public const string EndLevel = "EndLevel";
}
