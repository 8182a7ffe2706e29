namespace Boltwick.Game.Home;

/// <summary>The buttons of the home screen, in the order in which they are set up and queue their popups.</summary>
public enum HomeFeature
{
    Build,
    ElementGathering,
    BasketballContest,
    BattlePass,
    LuckyWheel,
    TreasureClimb,
    CloudChasers,
    SkywardCollab,
    TeamBattle,
    Offer,
    MapTab,
    LeaderboardTab,
    GuildTab,
    ShopTab,
    DailyReward,
    DailyQuest,
}
