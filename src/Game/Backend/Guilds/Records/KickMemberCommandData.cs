namespace Boltwick.Game.Backend;

/// <summary>Tells a member that they have been removed. Their own device deletes it.</summary>
public sealed class KickMemberCommandData
{
    public string? KickedMemberID { get; set; }
    public string? KickedMemberName { get; set; }
    public string? KickerID { get; set; }
    public string? KickerName { get; set; }

    /// <summary>By the leader's device.</summary>
    public DateTime KickedTime { get; set; }
}
