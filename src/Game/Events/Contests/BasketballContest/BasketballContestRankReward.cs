using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>The prize of a place in the contest, or of a step on its track or on the quests' milestones.</summary>
public class BasketballContestRankReward : PrizeConfig;
