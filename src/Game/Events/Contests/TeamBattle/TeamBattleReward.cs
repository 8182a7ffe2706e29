using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>The prize of one place: one reward, or a chest.</summary>
public sealed class TeamBattleReward : PrizeConfig;
