namespace Boltwick.Game.Home;

/// <summary>
/// What a city looks like: one file of <c>config/cities</c>. Its points are pixels of the backdrop, from the top left corner.
/// </summary>
public sealed class CityLayout : ICheckedConfig
{
    public required Artwork backdrop;
    public required Artwork cloud;
    public required List<SiteLayout> sites;
    public List<Scenery> scenery = [];
    public Dictionary<string, RouterLayout> routers = [];

    /// <summary>Where cars may already be under way when the city appears.</summary>
    public List<TrafficInitPoint> initPoints = [];

    /// <summary>From a point of the backdrop to a position in the city's node.</summary>
    public static Vector2 Place(Vector2 point) => Offset(point - Stage.PictureSize / 2);

    /// <summary>From a distance in the art, where Y runs down, to one among nodes.</summary>
    public static Vector2 Offset(Vector2 distance) => distance with { Y = -distance.Y };

    /// <summary>Whatever stands lower in the picture is nearer.</summary>
    public static Sorting DepthAt(Vector2 position) => new(0, (int)(Stage.PictureSize.Y - position.Y));

    void ICheckedConfig.Check(ConfigCheck check)
    {
        foreach (var (name, router) in routers)
            check.Expect(router.next.Values.All(routers.ContainsKey), $"{nameof(routers)}.{name}", "roads to known routers");
        check.Expect(initPoints.All(point => routers.ContainsKey(point.router)), nameof(initPoints), "known routers");
    }

    /// <summary>Something that is there from the start, once at each place.</summary>
    public sealed class Scenery
    {
        public required PieceLayout piece;
        public required List<Vector2> places;
    }
}
