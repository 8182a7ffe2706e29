namespace Boltwick.Game.Backend;

/// <summary>Stored as its number, by which suggestions are sorted.</summary>
public enum GuildActiveStatus
{
    High = 0,
    Medium = 1,
    Low = 2,

    /// <summary>There is no such guild.</summary>
    Undefined = 3,
}
