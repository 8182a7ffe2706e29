namespace Boltwick.Game.Events.Contests;

public enum WeeklyContestUserStatus
{
    /// <summary>No fetch has started in this run.</summary>
    NotOpened = 0,

    /// <summary>The player has no contest yet.</summary>
    Newbie = 1,

    Familiar = 2,
}
