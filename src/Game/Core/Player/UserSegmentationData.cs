namespace Boltwick.Game.Core;

/// <summary>What analytics sorts the player by.</summary>
public sealed class UserSegmentationData
{
    public long LastSessionId { get; set; }
    public int SessionCount { get; set; }
    public bool WatchedRewardAds { get; set; }
    public bool PurchasedIap { get; set; }
}
