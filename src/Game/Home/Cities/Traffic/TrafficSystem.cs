namespace Boltwick.Game.Home;

/// <summary>The cars of one city. They are for show: nothing in the game depends on them.</summary>
public sealed class TrafficSystem : Component
{
    private const int FirstCars = 3;

    private static readonly Dictionary<CarType, TrafficItem> Looks = new()
    {
        [CarType.CarBlue] = new(Art.Cities.Cars.BlueFront, Art.Cities.Cars.BlueBack),
        [CarType.CarRed] = new(Art.Cities.Cars.RedFront, Art.Cities.Cars.RedBack),
        [CarType.CarWhite] = new(Art.Cities.Cars.WhiteFront, Art.Cities.Cars.WhiteBack),
        [CarType.CarYellow] = new(Art.Cities.Cars.YellowFront, Art.Cities.Cars.YellowBack),
    };

    private static readonly TrafficItem[] AllLooks = [.. Looks.Values];

    private readonly TrafficInitPoint[] initPoints;

    /// <summary>Shared by every colour, so that a car that has left comes back, painted anew, before another is made.</summary>
    private readonly Pool<Car> garage = new(() => new Car(AllLooks[0]));

    public TrafficSystem(CityLayout city)
    {
        initPoints = [.. city.initPoints];
        Routers = city.routers.ToDictionary(router => router.Key, router => new Router(this, router.Value));
    }

    public IReadOnlyDictionary<string, Router> Routers { get; }

    public void SpawnCar(Router router) => router.StartRoute(SpawnCarAt(router.Position));

    public void DespawnCar(Car car) => garage.Despawn(car);

    protected override void OnStart()
    {
        Rng.Cosmetic.Shuffle(initPoints);
        foreach (var point in initPoints.Take(FirstCars))
            SpawnCarAt(CityLayout.Place(point.at)).MoveTo(Routers[point.router], point.direction);
        foreach (var router in Routers.Values) router.Init();
    }

    private Car SpawnCarAt(Vector2 position)
    {
        var car = garage.Spawn(Node).At(position);
        car.Paint(AllLooks[Rng.Cosmetic.Next(AllLooks.Length)]);
        return car;
    }
}
