namespace Boltwick.Game.Home;

/// <summary>The cars of one city. They are for show: nothing in the game depends on them.</summary>
public sealed class TrafficSystem : Component
{
    private const int FirstCars = 3;

    private static readonly Dictionary<CarType, TrafficItem> CarsDic = new()
    {
        [CarType.CarBlue] = new(Art.Cities.Cars.BlueFront, Art.Cities.Cars.BlueBack),
        [CarType.CarRed] = new(Art.Cities.Cars.RedFront, Art.Cities.Cars.RedBack),
        [CarType.CarWhite] = new(Art.Cities.Cars.WhiteFront, Art.Cities.Cars.WhiteBack),
        [CarType.CarYellow] = new(Art.Cities.Cars.YellowFront, Art.Cities.Cars.YellowBack),
    };

    private static readonly CarType[] CarTypes = [.. CarsDic.Keys];

    private readonly TrafficInitPoint[] initPoints;
    private readonly Dictionary<CarType, Pool<Car>> garages;

    public TrafficSystem(CityLayout city)
    {
        initPoints = [.. city.initPoints];
        Routers = city.routers.ToDictionary(router => router.Key, router => new Router(this, router.Value));
        garages = CarsDic.ToDictionary(car => car.Key, car => new Pool<Car>(() => new Car(car.Key, car.Value)));
    }

    public IReadOnlyDictionary<string, Router> Routers { get; }

    public void SpawnCar(Router router) => router.StartRoute(SpawnCarAt(router.Position));

    public void DespawnCar(Car car) => garages[car.CarType].Despawn(car);

    protected override void OnStart()
    {
        Rng.Cosmetic.Shuffle(initPoints);
        foreach (var point in initPoints.Take(FirstCars))
            SpawnCarAt(CityLayout.Place(point.at)).MoveTo(Routers[point.router], point.direction);
        foreach (var router in Routers.Values) router.Init();
    }

    private static CarType GetSuitableCar() => CarTypes[Rng.Cosmetic.Next(CarTypes.Length)];

    private Car SpawnCarAt(Vector2 position) => garages[GetSuitableCar()].Spawn(Node).At(position);
}
