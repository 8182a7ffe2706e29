namespace Boltwick.Cloud.Wire;

public enum DeliveryKind
{
    /// <summary>All that the listener sees now; whatever else it knew is gone.</summary>
    Everything,

    /// <summary>Documents that changed. One without fields has left the listener's view.</summary>
    Changes,

    /// <summary>The listener was refused, or may no longer read, and has ended.</summary>
    Ended,

    /// <summary>The answer to a catch-up with the same id: all earlier changes have been delivered.</summary>
    CaughtUp,
}
