namespace Boltwick.Game.Home;

/// <summary>A node of the road network. Each lane has its own, so a car never turns on the spot.</summary>
public sealed class RouterLayout : ICheckedConfig
{
    public required Vector2 at;

    /// <summary>The name of the router that lies in each direction.</summary>
    public Dictionary<TrafficMoveDirection, string> next = [];

    public bool isEndPoint;
    public bool isSpawner;

    /// <summary>Whole seconds between a spawner's cars, from the minimum to one below the maximum.</summary>
    [AtLeast(1)]
    public int minInterval = 2;

    public int maxInterval = 6;

    void ICheckedConfig.Check(ConfigCheck check) =>
        check.Expect(next.Count > 0 || isEndPoint && !isSpawner, nameof(next), "a road to leave by");
}
