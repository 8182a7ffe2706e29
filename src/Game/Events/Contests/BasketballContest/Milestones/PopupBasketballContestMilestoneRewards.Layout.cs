/*
 * Builds the dialog around a recycling list whose cells are filled by Bind; the one tooltip that
 * the cells share is held by the dialog, not by the list.
 */
namespace Boltwick.Game.Events.Contests;

partial class PopupBasketballContestMilestoneRewards
{
    public PopupBasketballContestMilestoneRewards()
    {
        scroller = new RecyclingList<BasketballCollectibleRewardMilestone>(padding: new Insets(0, 14, 0, 14))
            .Rows(BasketballContestMilestoneCellView.Height,
                () => new BasketballContestMilestoneCellView(tooltipController), Bind);
        Content = Dialog(Strings.Basketball.Milestones, onClose: Close, Tone.Purple, Tone.Orange,
            Body(Strings.Basketball.MilestonesPitch),
            new Node().Sized(DialogWidth, 1060).On(Well()).Holding(scroller.Filling(new Insets(0, 6, 0, 4))))
            .Holding(tooltipController);
    }
}
