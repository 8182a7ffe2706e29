namespace Boltwick.Game.Platform;

/// <summary>What becomes of a payment on the sheet of the <see cref="StandInStore"/>.</summary>
public enum StandInStoreMode
{
    Ok,
    Fail,

    /// <summary>It clears when the mode is <see cref="Ok"/> again, as it is in the next run.</summary>
    Pending,
}
