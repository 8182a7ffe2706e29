namespace Boltwick.Game.Events.Contests;

/// <summary>A prize on the contest's track.</summary>
public sealed class BasketballCollectibleRewardMilestone : BasketballContestRankReward
{
    /// <summary>Needed beyond the milestone before.</summary>
    [AtLeast(1)]
    public required int collectible;
}
