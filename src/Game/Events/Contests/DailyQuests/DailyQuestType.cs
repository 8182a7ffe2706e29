/*
 * Kinds of task that a daily quest can count, each with an explicit number, so reordering the list
 * changes no value.
 */
namespace Boltwick.Game.Events.Contests;

public enum DailyQuestType
{
    WinLevel = 0,
    WinStreak = 1,
    ClubLifeHelp = 2,
    SpinWheel = 3,
    Build = 4,
    FirstTryWin = 5,
    BeatHardLevel = 6,
    SpendCoin = 7,
    WatchAds = 8,
    MilestoneToolbox = 9,
    MilestoneBattlePass = 10,
    CollectibleBiddingFrenzy = 11,
    CollectibleContractWar = 12,
    ClimbCloudChaser = 13,
    PassSkyscraper = 14,
    UseBooster = 15,
}
