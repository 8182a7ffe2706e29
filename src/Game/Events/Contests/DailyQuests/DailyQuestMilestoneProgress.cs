/*
 * Shows how many of the day's quests are done as a filling bar and lets the chests along it pay
 * out. Init sets the bar without animation and creates the chests on its first run, while
 * UpdateProgress animates the bar to the new count behind an input lock. Both paths end in
 * CheckChests, which passes the current count to each chest.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>The bar of claimed quests, with a chest at each milestone.</summary>
public sealed class DailyQuestMilestoneProgress : VXComponent
{
    private const float BarWidth = 740;
    private const float FillTime = 0.6f;

    private readonly ProgressBar slider = new ProgressBar(Tone.Gold, BarWidth, 52).OnDark();
    private readonly Node milestoneContainer = new();
    private readonly TooltipController tooltipController = new();
    private readonly Label progressText;
    private readonly List<DailyQuestMilestoneItemUI> _milestones = [];
    private readonly InputLock inputLock = new();

    public DailyQuestMilestoneProgress() => Content = new Node().Tall(196).FullWidth().On(Shade(44)).With(inputLock).Holding(
        slider.At(30, -8).Holding(milestoneContainer.Pinned(Anchors.Left)),
        Tile(Tone.Purple, 150, progressText = Number().Fitting(120).Edged(Tone.Purple)).At(-410, -4),
        tooltipController);

    /// <summary>
    /// A missing record is replaced by a new one at each read, so the callers need no null check.
    /// </summary>
    private static DailyQuestData Set => DailyQuestManager.Instance.CurrentQuestData ?? new();

    public void Init()
    {
        // A fill still running would go on changing the value set next.
        slider.StopTweens();
        slider.Value = ShowCount();
        if (_milestones.Count == 0) SpawnMilestones();
        foreach (var milestone in _milestones)
        {
            // A chest stands at its share of the day's quests: with 8 quests, milestone 4 sits at
            // 370 of 740. Min keeps a milestone above the quest count at the bar's end.
            milestone.Node.X = BarWidth * Math.Min(1, (float)milestone.Value / Set.CurrentQuests.Count);
            milestone.UpdateStatus();
        }

        // The game may have ended between a claim and its chest.
        CheckChests();
    }

    public void UpdateProgress()
    {
        if (Node.IsLive) Run(Fill());
    }

    private void SpawnMilestones()
    {
        foreach (var (value, reward) in Cfg.gameCfg.dailyQuestConfigGroup.milestoneRewardMap)
            _milestones.Add(milestoneContainer.Add(new DailyQuestMilestoneItemUI(value, reward, ShowMilestoneRewardTooltip)));
    }

    private void ShowMilestoneRewardTooltip(IElement chest, BasketballContestRankReward reward) =>
        tooltipController.ShowTooltip(chest, reward.GetReward(), descriptionOff: true);

    private float ShowCount()
    {
        var share = Set.GetProgress(out var done);
        progressText.Text = $"{done}/{Set.CurrentQuests.Count}";
        return share;
    }

    private IEnumerator<Wait> Fill()
    {
        inputLock.Lock();
        progressText.Bump();
        // ShowCount is evaluated first, so the text changes at once while the bar takes FillTime;
        // the chests are checked only after the bar has arrived.
        yield return slider.FillTo(ShowCount(), FillTime);
        inputLock.Unlock();
        CheckChests();
    }

    private void CheckChests()
    {
        Set.GetProgress(out var done);
        foreach (var milestone in _milestones) milestone.CheckClaimReward(done);
    }
}
