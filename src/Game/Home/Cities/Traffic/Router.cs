namespace Boltwick.Game.Home;

/// <summary>A junction or an end of a lane, which tells each car that arrives where to go next.</summary>
public sealed class Router(TrafficSystem traffic, RouterLayout layout)
{
    private readonly (TrafficMoveDirection Direction, string Router)[] ways = [.. layout.next.Select(way => (way.Key, way.Value))];

    public Vector2 Position { get; } = CityLayout.Place(layout.at);

    /// <summary>Starts a spawner sending its cars.</summary>
    public void Init()
    {
        if (layout.isSpawner) traffic.Run(SendCars());
    }

    public void StartRoute(Car car)
    {
        var (direction, next) = ways[Rng.Cosmetic.Next(ways.Length)];
        car.MoveTo(traffic.Routers[next], direction);
    }

    public void ChangeRouter(Car car)
    {
        if (layout.isEndPoint) traffic.DespawnCar(car);
        else StartRoute(car);
    }

    private IEnumerator<Wait> SendCars()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Cosmetic.Next(layout.minInterval, Math.Max(layout.minInterval, layout.maxInterval)));
            traffic.SpawnCar(this);
        }
    }
}
