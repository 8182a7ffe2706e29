namespace Boltwick.Playtest.Gallery;

/// <summary>One picture of the gallery, taken in a fresh game.</summary>
/// <param name="Name">The file's name: a panel's id, with a suffix for each further state of it.</param>
/// <param name="Arrange">Brings the thing on screen.</param>
internal sealed record Exhibit(string Name, Action<GameDriver> Arrange)
{
    /// <summary>A player who has unlocked everything.</summary>
    public const int VeteranLevel = 60;

    public GameOptions Options { get; init; } = new() { Level = VeteranLevel };

    /// <summary>Game time between <see cref="Arrange"/> and the picture, for whatever is still sliding in.</summary>
    public float Seconds { get; init; } = 1.5f;
}
