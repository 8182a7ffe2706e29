/*
 * Ties one build task to its building on the map. Init sets the look from the saved data without
 * animation. Later, OnBuildTaskExecute with this task's id starts Build, which plays the
 * construction and the sparkles, then raises OnBuildTaskExecuted.
 */
namespace Boltwick.Game.Home;

/// <summary>One task's spot in the city. It builds when its card says so, and answers when it has finished.</summary>
public sealed class BuildingTask : VXComponent
{
    private const float UnlockTime = 2;
    private const float DelayPlayUnlockSound = 1.6f;
    private const float AdmireTime = 0.6f;

    private readonly BuildingItem item;

    public BuildingTask(BuildTaskConfig taskConfig, SiteLayout site)
    {
        (TaskConfig, Site) = (taskConfig, site);
        Content = new Node(taskConfig.name).Holding(item = new BuildingItem(site));
    }

    public BuildTaskConfig TaskConfig { get; }
    public SiteLayout Site { get; }

    /// <summary>Where the task's card goes.</summary>
    public Node IconPoint => Node;

    /// <summary>As it was when the city appeared.</summary>
    public bool IsDone { get; private set; }

    public void Init()
    {
        // A task with no entry in the map counts as not done.
        IsDone = Gm.data.privateData.TaskDoneMap.GetValueOrDefault(TaskConfig.id.ToKey());
        if (IsDone) View();
        else item.Lock();
    }

    public void View() => item.Unlock(instant: true);

    public void PlayUnlockVfx() => item.PlayUnlockFx();

    protected override void OnEnable() => Listen(Evm.OnBuildTaskExecute, OnTaskExecute);

    private void OnTaskExecute(int taskId)
    {
        // The event carries only an id, so each spot must pass over the others' tasks.
        if (taskId != TaskConfig.id) return;

        Log.Info($"Done task: {taskId}");
        Run(Build());
        Tween.After(this, DelayPlayUnlockSound, () => AudioAssistant.Instance.PlaySfx(Sfx.BuildComplete));
    }

    private IEnumerator<Wait> Build()
    {
        item.Unlock(instant: false);
        // Build goes by time and is not told when the scaffold is gone. That takes 1.5 + 0.2 = 1.7
        // seconds in BuildingItem, so longer construction there needs a longer UnlockTime here.
        yield return Wait.Seconds(UnlockTime);
        PlayUnlockVfx();
        yield return Wait.Seconds(AdmireTime);
        // Raised 2 + 0.6 = 2.6 seconds after the start, so the sparkles have a moment to be seen.
        Evm.OnBuildTaskExecuted.Raise();
    }
}
