/*
 * Builds a city from its config: backdrop, clouds, scenery, one BuildingTask per site, and
 * traffic. The constructor only places things, so a caller follows it with Init, which reads the
 * player's progress, or Visit, which ignores it. Both go through the same BuildingTasks list that
 * fills the scene.
 */
namespace Boltwick.Game.Home;

/// <summary>A city on screen. It fills the picture and stands in the world, under the UI.</summary>
public sealed class MapController : Component
{
    public MapController(BuildMapConfig city)
    {
        City = city;
        var layout = city.MapPrefab;
        // An inner join: a task without a site in the layout gets no spot, and a site without a
        // task is left out. The order is that of city.tasks.
        BuildingTasks =
        [
            .. from task in city.tasks
            join site in layout.sites on task.id equals site.task
            select new BuildingTask(task, site),
        ];
        Content = new Node { IsSortingGroup = true }.InWorld().Holding(
        [
            new Sprite(layout.backdrop),
            new DriftingClouds(layout.cloud),
            .. layout.scenery.SelectMany(scenery => scenery.places, (scenery, point) => Stand(scenery.piece.Create(), point)),
            .. BuildingTasks.Select(task => Stand(task, task.Site.at)),
            new TrafficSystem(layout),
        ]);
    }

    public BuildMapConfig City { get; }
    public IReadOnlyList<BuildingTask> BuildingTasks { get; }

    /// <summary>Shows what the player has built.</summary>
    public void Init()
    {
        foreach (var task in BuildingTasks) task.Init();
    }

    /// <summary>Shows everything built.</summary>
    public void Visit()
    {
        foreach (var task in BuildingTasks) task.View();
    }

    public void PlayAllUnlockVfx()
    {
        foreach (var task in BuildingTasks) task.PlayUnlockVfx();
    }

    private static IElement Stand(IElement thing, Vector2 point)
    {
        // Added, not assigned, so a piece keeps any offset of its own. The depth is read
        // afterwards because it depends on the final position.
        thing.Node.Position += CityLayout.Place(point);
        thing.Node.Sorting = CityLayout.DepthAt(thing.Node.Position);
        return thing;
    }
}
