/*
 * Lists the configured milestones in reverse and opens scrolled near the one the player is working
 * on. Row and milestone index mirror each other: index = Count - 1 - row, in OnAppear and Bind
 * alike. A change to the order of the list has to change both.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>The whole milestone track, the last at the top.</summary>
public sealed partial class PopupBasketballContestMilestoneRewards : UIPanel
{
    private const int RowsAboveCurrent = 2;

    private readonly RecyclingList<BasketballCollectibleRewardMilestone> scroller;
    private readonly TooltipController tooltipController = new();

    public static PopupBasketballContestMilestoneRewards? Instance => Showing<PopupBasketballContestMilestoneRewards>();

    public static void Show() => Open<PopupBasketballContestMilestoneRewards>();

    public override void OnAppear()
    {
        base.OnAppear();
        var config = BasketballContestConfig.Current;
        var total = BasketballContestData.Current.Me?.Collectible ?? 0;
        // With the track complete, -1 stands for the current index, which puts the start row at
        // Count - 2, near the first milestones.
        var current = config.IsComplete(total) ? -1 : config.GetCurrentMilestoneIndex(total);
        scroller.Show(Enumerable.Reverse(config.collectibleRewardMilestones));
        // With 10 milestones and current index 3, that milestone is in row 6 and row 4 is asked
        // for as the top one. An index near the end gives a negative row, as 9 gives -2.
        scroller.Offset = scroller.OffsetOfRow(scroller.Count - 1 - current - RowsAboveCurrent);
    }

    public override void Close()
    {
        base.Close();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_contract_war_milestone_rewards");
    }

    private void Bind(BasketballContestMilestoneCellView cell, BasketballCollectibleRewardMilestone milestone, int row) =>
        cell.Init(milestone, row > 0, row < scroller.Count - 1, scroller.Count - 1 - row);
}
