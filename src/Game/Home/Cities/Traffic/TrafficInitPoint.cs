namespace Boltwick.Game.Home;

public sealed class TrafficInitPoint
{
    public required Vector2 at;
    public required TrafficMoveDirection direction;

    /// <summary>The name of the router that the car drives to first.</summary>
    public required string router;
}
