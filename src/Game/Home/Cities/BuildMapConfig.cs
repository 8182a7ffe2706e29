using Boltwick.Game.Economy;

namespace Boltwick.Game.Home;

/// <summary>One city.</summary>
public sealed class BuildMapConfig : ICheckedConfig
{
    /// <summary>The city's key in the save.</summary>
    public required int id;

    /// <summary>What analytics calls the city.</summary>
    public required string name;

    [AtLeast(1)]
    public required List<BuildTaskConfig> tasks;

    public required Phrase mapName;

    /// <summary>The reward at key k comes with the city's (k + 1)th finished task, whichever that is.</summary>
    public SerializedDictionary<int, RewardConfig> milestoneRewards = [];

    public required Artwork mapThumbnailSprite;

    /// <summary>Shown while the city is locked.</summary>
    public required Artwork mapThumbnailBwSprite;

    /// <summary>Read when the city is first shown, from the file that bears its name.</summary>
    public CityLayout MapPrefab => field ??= ConfigFile.Load<CityLayout>($"cities/{name}");

    public MapController SpawnMap(Node parent) => parent.Add(new MapController(this));

    /// <summary>The tasks that can be built now.</summary>
    public List<BuildTaskConfig> GetCurrentTaskConfigs() =>
        tasks.FindAll(task => !IsDone(task.id) && task.requiredTasks.All(IsDone));

    /// <returns>The share of the city's cost that is paid, from 0 to 1.</returns>
    public float GetCurrentMapProgress(out int taskDoneCount)
    {
        var done = tasks.FindAll(task => IsDone(task.id));
        taskDoneCount = done.Count;
        return (float)done.Sum(task => task.buildTokenCost) / tasks.Sum(task => task.buildTokenCost);
    }

    public bool CheckTasks() => tasks.All(task => IsDone(task.id));

    void ICheckedConfig.Check(ConfigCheck check)
    {
        foreach (var step in milestoneRewards.Keys)
            check.Expect(
                step >= 0 && step < tasks.Count, $"{nameof(milestoneRewards)}.{step}", $"a step from 0 to {tasks.Count - 1}");

        var reachable = ReachableTasks();
        for (var i = 0; i < tasks.Count; i++)
        {
            check.Expect(
                reachable.Contains(tasks[i].id), $"{nameof(tasks)}[{i}].{nameof(BuildTaskConfig.requiredTasks)}",
                "tasks of this city that can be built first");
        }
    }

    private static bool IsDone(int taskId) => GameManager.Instance.data.privateData.TaskDoneMap.GetValueOrDefault(taskId.ToKey());

    private HashSet<int> ReachableTasks()
    {
        var built = new HashSet<int>();
        while (tasks.Find(task => !built.Contains(task.id) && task.requiredTasks.All(built.Contains)) is { } next)
            built.Add(next.id);
        return built;
    }
}
