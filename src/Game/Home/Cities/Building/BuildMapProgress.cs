using Boltwick.Game.Economy;

namespace Boltwick.Game.Home;

/// <summary>One step for each task of the newest city, with the milestone rewards above theirs.</summary>
public sealed class BuildMapProgress : VXComponent
{
    private const float Length = 920;
    private const float Gap = 8;

    private readonly Stack milestonesContainer;
    private readonly List<MapMilestoneItem> milestones = [];
    private int currentMilestoneIndex;

    public BuildMapProgress() => Content = milestonesContainer = Row().Spaced(Gap).Padded(new Insets(26, 24, 26, 32))
        .On(Slab(Tone.Indigo, 52));

    /// <summary>A milestone reward is on its way to the player, or on show.</summary>
    public bool IsClaimReward { get; private set; }

    /// <summary>Lays the steps out the first time, and after that fills the step of the task just built.</summary>
    public void Init()
    {
        var city = Cfg.gameCfg.buildMapConfigGroup.GetNewestMapConfig();
        city.GetCurrentMapProgress(out var done);
        if (milestones.Count == 0) CreateSteps(city, done);
        else if (currentMilestoneIndex < done) milestones[currentMilestoneIndex].Fill(PreClaimReward, ClaimMilestoneReward);
        currentMilestoneIndex = done;
    }

    public void Reset()
    {
        foreach (var step in milestones) step.Inactive().Node.Destroy();
        milestones.Clear();
        IsClaimReward = false;
    }

    public void ShowReward()
    {
        foreach (var step in milestones) step.ShowReward();
    }

    private void CreateSteps(BuildMapConfig city, int done)
    {
        var width = (Length + Gap) / city.tasks.Count - Gap;
        for (var i = 0; i < city.tasks.Count; i++)
            milestones.Add(milestonesContainer.Add(new MapMilestoneItem(city.milestoneRewards.GetValueOrDefault(i), i < done, i, width)));
    }

    private void PreClaimReward() => IsClaimReward = true;

    private void ClaimMilestoneReward(Reward reward) =>
        RewardController.Instance.ClaimRewardMilestoneMap(reward, () => IsClaimReward = false);
}
