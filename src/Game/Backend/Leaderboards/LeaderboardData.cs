namespace Boltwick.Game.Backend;

/// <summary>A top list of players, which the server keeps.</summary>
public sealed class LeaderboardData
{
    public List<LeaderboardItemData> TopUsers { get; set; } = [];
    public DateTime UpdatedAt { get; set; }
}
