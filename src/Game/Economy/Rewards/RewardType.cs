namespace Boltwick.Game.Economy;

/// <summary>What a reward gives. Its value is a count, except for <see cref="InfinityLife"/>, where it is seconds.</summary>
public enum RewardType
{
    Coin = 0,
    BuildToken = 1,
    InfinityLife = 2,
    ExtraHole = 3,
    Hammer = 4,
    DualToolbox = 5,
    Basketball = 6,
    ElementGatheringTarget = 7,
    TeamBattleCoin = 8,
    Life = 9,
    BattlePass = 10,
    SkywardCollab = 11,
}
