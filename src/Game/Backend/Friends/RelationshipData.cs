namespace Boltwick.Game.Backend;

public sealed class RelationshipData
{
    /// <summary>The keys are the friends' user ids. The values mean nothing.</summary>
    public Dictionary<string, int> RelationMap { get; set; } = [];
}
