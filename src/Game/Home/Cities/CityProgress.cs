using Boltwick.Game.Economy;

namespace Boltwick.Game.Home;

/// <summary>The two changes that the player makes to the town. Each is saved whole before any of it is shown.</summary>
public static class CityProgress
{
    private static GameManager Gm => GameManager.Instance;

    /// <summary>Takes the cost, and marks the task, the city if that finishes it, and the milestone that it reaches.</summary>
    public static bool TryBuild(BuildMapConfig city, BuildTaskConfig task)
    {
        if (!city.GetCurrentTaskConfigs().Contains(task) || !Gm.SpendBuildToken(task.buildTokenCost)) return false;

        city.GetCurrentMapProgress(out var step);
        Gm.data.privateData.TaskDoneMap[task.id.ToKey()] = true;
        if (city.CheckTasks())
        {
            Gm.data.privateData.MapDoneMap[city.id.ToKey()] = true;
            Gm.data.generalData.VerifyAchievementData();
        }
        if (city.milestoneRewards.TryGetValue(step, out var reward)) RewardController.Instance.GrantRewardMilestoneMap(reward);
        Database.SaveData();
        return true;
    }

    public static void Unlock(BuildMapConfig city)
    {
        Gm.data.privateData.MapUnlockedMap[city.id.ToKey()] = true;
        Database.SaveData();
        EventGlobalManager.Instance.OnUnlockNewMap.Raise();
    }
}
