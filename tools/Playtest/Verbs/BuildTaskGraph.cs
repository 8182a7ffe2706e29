/*
 * Prints the cities and build tasks of the game's configuration as text for dot. Run sets up a
 * world from the options and calls Describe inside Play, where ConfigManager can be read.
 */
namespace Boltwick.Playtest.Verbs;

/// <summary>Shows a designer what waits for what in each city, as a graph for Graphviz's <c>dot</c>.</summary>
internal sealed class BuildTaskGraph : IVerb
{
    public string Usage => "tasks [the options of play]";

    public bool Run(Arguments arguments)
    {
        var options = arguments.GameOptions();
        arguments.Done();

        using var world = World.For(options);
        var cities = world.Join(options).Play(_ => Describe());
        Console.WriteLine(cities);
        return true;
    }

    private static string Describe()
    {
        var cities = ConfigManager.Instance.gameCfg.buildMapConfigGroup.mapConfigs;
        var tasks = cities.SelectMany(city => city.tasks).ToList();
        // Each city becomes a cluster and each task a node. Arrows run from the required task to
        // the one that waits: if task 7 requires task 3, the line is 3 -> 7. The totals go last,
        // as a comment that dot ignores.
        string[] lines =
        [
            "digraph tasks {",
            .. cities.Select(city =>
                $"  subgraph cluster_{city.id} {{ label=\"{city.name}\"; {string.Join("; ", city.tasks.Select(task => task.id))} }}"),
            .. tasks.Select(task => $"  {task.id} [label=\"{task.name} ({task.buildTokenCost})\"]"),
            .. tasks.SelectMany(task => task.requiredTasks, (task, required) => $"  {required} -> {task.id}"),
            "}",
            $"// {tasks.Count} tasks in {cities.Count} cities cost {tasks.Sum(task => task.buildTokenCost)} tokens",
        ];
        return string.Join('\n', lines);
    }
}
