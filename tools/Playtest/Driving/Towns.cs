using Boltwick.Game.Home;

namespace Boltwick.Playtest.Driving;

/// <summary>Saves of players who have built part of the town.</summary>
public static class Towns
{
    /// <summary>Finishes the cities before this one, unlocks it and builds its first tasks.</summary>
    /// <param name="city">Its place in the list, from 0.</param>
    public static void BuildUpTo(GameData data, int city, int tasks, int tokens = 0)
    {
        var player = data.privateData;
        player.BuildToken = tokens;
        foreach (var (index, map) in ConfigFile.Load<BuildMapConfigGroup>("cities").mapConfigs.Take(city + 1).Index())
        {
            var built = index < city ? map.tasks.Count : tasks;
            player.MapUnlockedMap[map.id.ToKey()] = true;
            player.MapDoneMap[map.id.ToKey()] = built >= map.tasks.Count;
            foreach (var task in map.tasks.Take(built)) player.TaskDoneMap[task.id.ToKey()] = true;
        }
    }
}
