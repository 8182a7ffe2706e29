namespace Boltwick.Game.Backend;

public sealed class FreeLivesData
{
    /// <summary>The gifts not yet taken, by an id that the server chose.</summary>
    public Dictionary<string, LifeHelpUserData> FreeLivesMap { get; set; } = [];
}
