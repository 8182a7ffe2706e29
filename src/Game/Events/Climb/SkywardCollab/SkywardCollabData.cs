namespace Boltwick.Game.Events.Climb;

public sealed class SkywardCollabData
{
    public enum CheckpointRewardStatus
    {
        Locked = 0,
        Claimable = 1,
        Claimed = 2,
    }

    public enum CheckpointRewardError
    {
        None = 0,
        NotContributor = 1,
        Unknown = 2,
    }

    public enum PlacementRewardStatus
    {
        Locked = 0,
        Claimable = 1,
        Claimed = 2,
    }

    public enum AirdropStatus
    {
        Missed = 0,
        Incoming = 1,
        Claimable = 2,
        Claimed = 3,
    }

    /// <summary>The local copy of the guild's document.</summary>
    public SkywardCollabClubData? Club { get; set; }

    public bool Started { get; set; }
    public DateTime EndDateTime { get; set; }
    public bool Joined { get; set; }
    public int LastViewTotalCollectibleCount { get; set; }

    /// <summary>Earned while there was no <see cref="Club"/> to add them to.</summary>
    public int CachedCollectibleCount { get; set; }

    public DateTime LastShowDateTime { get; set; }

    // The members from here on outlast a reset within the same week, so nothing can be claimed twice.
    public string TimeID { get; set; } = "";
    public bool HasPlacementClaimed { get; set; }

    /// <summary>Counted from 1.</summary>
    public List<int> ClaimedCheckpoints { get; set; } = [];

    /// <summary>Counted from 1, on the UTC day of <see cref="AirdropLastDate"/>.</summary>
    public List<int> ClaimedAirdrops { get; set; } = [];

    public DateTime AirdropLastDate { get; set; }
}
