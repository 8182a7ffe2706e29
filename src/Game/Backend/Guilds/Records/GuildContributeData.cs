namespace Boltwick.Game.Backend;

/// <summary>One day's points in a guild.</summary>
public sealed class GuildContributeData
{
    /// <summary>By user id.</summary>
    public Dictionary<string, int> MembersPoints { get; set; } = [];

    public int TotalPoints() => MembersPoints.Values.Sum();
}
