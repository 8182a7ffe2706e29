/*
 * Takes the player's total on each call to Init, looks up the milestone it leads to, and pushes
 * both into the bar and the prize slot, so a new total shows after another call.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>How far it is to the next milestone, and what waits there.</summary>
public sealed class BasketballContestMilestoneProgress : VXComponent
{
    private readonly ProgressBar progressSlider;
    private readonly PrizeSlot prize;

    public BasketballContestMilestoneProgress() => Content = new Node().Sized(900, 124).Holding(
        progressSlider = new ProgressBar(Tone.Green, 760, 68).OnDark(),
        Icon(Art.Rewards.Basketball, 108).At(-390, 0),
        Tile(Tone.Cream, 128, prize = new PrizeSlot(rewardSize: 108, chestSize: 124)).At(400, 0)
            .Holding(Icon(Art.Icons.Search, 52).Pinned(Anchors.TopRight, -4, -8)));

    public void Init()
    {
        // A player without an entry in the contest counts as having collected 0.
        var total = BasketballContestData.Current.Me?.Collectible ?? 0;
        var milestone = BasketballContestConfig.Current.GetCurrentMilestone(total, out var progress);
        prize.Show(milestone);
        // Null means no milestone is left: the slot has just been emptied, and the bar is set to 1
        // with a fixed label.
        if (milestone != null) progressSlider.Set(progress, milestone.collectible);
        else (progressSlider.Value, progressSlider.Label.Text) = (1, Strings.Basketball.Max);
    }
}
