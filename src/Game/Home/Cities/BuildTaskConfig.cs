namespace Boltwick.Game.Home;

public sealed class BuildTaskConfig
{
    /// <summary>The task's key in the save, unique over all cities.</summary>
    public required int id;

    /// <summary>What analytics calls the task.</summary>
    public required string name;

    /// <summary>The ids of the tasks that must be done before this one is offered.</summary>
    public List<int> requiredTasks = [];

    [AtLeast(1)]
    public required int buildTokenCost;
}
