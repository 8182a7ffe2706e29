namespace Boltwick.Game.Events.Climb;

/// <summary>The week's tower. The player's floor is public and lives in <see cref="CloudChasersProgressData"/>.</summary>
public sealed class CloudChasersData
{
    public enum RewardStatus
    {
        Locked = 0,
        Claimable = 1,
        Claimed = 2,
    }

    public enum FloorStatus
    {
        Locked = 0,
        Current = 1,
        Passed = 2,
    }

    public bool Started { get; set; }
    public DateTime EndDateTime { get; set; }
    public int LastViewFloor { get; set; }

    /// <summary>Where a lost level drops the player.</summary>
    public int CheckpointFloor { get; set; }

    public List<int> ClaimedFloors { get; set; } = [];

    /// <summary>The rivals, best first.</summary>
    public List<Participant> Participants { get; set; } = [];

    public bool HasEndViewed { get; set; }

    public static CloudChasersData CreateNewData() => new();

    public sealed class Participant
    {
        public string UserID { get; set; } = "";
        public string UserName { get; set; } = "";
        public ProfileAvatarData? ProfileAvatarData { get; set; }
        public CloudChasersProgressData ProgressData { get; set; } = new();
    }
}
