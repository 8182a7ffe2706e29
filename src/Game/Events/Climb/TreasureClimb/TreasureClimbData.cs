namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The day's climb against generated rivals. Each "LastView" member is its twin as the map last showed it. A round that has
/// ended waits, whatever the clock says, until the player has seen its result: only then does a new day begin.
/// </summary>
public sealed partial class TreasureClimbData
{
    public const int LevelCount = 10;

    /// <summary>The <c>TopNumber</c> of a climber who holds no place.</summary>
    public const int NotPlaced = int.MaxValue;

    public enum EventStatus
    {
        NotStarted = 0,
        InProgress = 1,
        Finished = 2,
        Failed = 3,
    }

    public EventStatus Status { get; set; }
    public DateTime EndDateTime { get; set; }
    public List<LevelData> Levels { get; set; } = [];
    public int CompletedLevelCount { get; set; }
    public int LastViewCompletedLevelCount { get; set; }
    public int PlayedLevelCount { get; set; }

    /// <summary>Attempts left today.</summary>
    public int AttemptCount { get; set; }

    /// <summary>The player's place, counted from 1.</summary>
    public int TopNumber { get; set; } = NotPlaced;

    public bool Stopped { get; set; }
    public bool LastViewStopped { get; set; }
    public List<Player> Players { get; set; } = [];

    /// <summary>The start popup is due to open by itself on the home screen.</summary>
    public bool ShowFlag { get; set; }

    public static TreasureClimbData CreateNewData() => new();

    public sealed class LevelData
    {
        /// <summary>Whoever loses this level climbs no further in the round.</summary>
        public bool IsOneShot { get; set; }
    }

    public sealed class Player
    {
        public ProfileAvatarData? AvatarData { get; set; }
        public string? UserName { get; set; }
        public int CompletedLevelCount { get; set; }
        public int LastViewCompletedLevelCount { get; set; }
        public int TopNumber { get; set; } = NotPlaced;
        public bool Stopped { get; set; }
        public bool LastViewStopped { get; set; }
    }
}
