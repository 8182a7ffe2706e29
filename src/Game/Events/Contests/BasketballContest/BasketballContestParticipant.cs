namespace Boltwick.Game.Events.Contests;

public sealed class BasketballContestParticipant
{
    public string? UserID { get; set; }
    public string? UserName { get; set; }
    public ProfileAvatarData? ProfileAvatarData { get; set; }
    public int Collectible { get; set; }
    public int MultiplierLevel { get; set; }
    public int LastLevel { get; set; }

    /// <summary>Follows the real player's progress in the cloud instead of being simulated.</summary>
    public bool NeedUpdateCarefully { get; set; }
}
