namespace Boltwick.Game.Platform;

/// <summary>How the stand-in ads behave, for trying out every path.</summary>
public enum StandInAdMode
{
    Ok,

    /// <summary>Each ad ends early, as if the player had closed it.</summary>
    Abort,

    /// <summary>There is no ad to be had.</summary>
    None,
}
