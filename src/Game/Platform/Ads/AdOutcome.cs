namespace Boltwick.Game.Platform;

public enum AdOutcome
{
    /// <summary>It could not be shown.</summary>
    Failed,

    /// <summary>The player closed it before its end, which earns no reward.</summary>
    Skipped,
    Watched,
}
