/*
 * Builds the two bars that the claimer slides, one with progress and prize, the other with the
 * multiplier.
 */
namespace Boltwick.Game.Events.Contests;

// Two bars that slide out to the right, from behind the home button.
partial class BasketballContestMilestoneRewardClaimer
{
    private const float RewardBarWidth = 200;
    private const float MultiplyBarWidth = 140, MultiplyBarTucked = 20;

    public BasketballContestMilestoneRewardClaimer() => Content = new Node().Zoomed(1.35f).Holding(
        rewardBar = Bar(Tone.Indigo, progressSlider = new ProgressBar(Tone.Green, 160, 36).OnDark().Docked(Anchors.Right, -20, 3))
            .Holding(prize = new PrizeSlot(rewardSize: 92, chestSize: 112).Pinned(Anchors.Right, 16, 6)),
        multiplyBar = Bar(Tone.Orange).Holding(
            multiplyText = Lettering().Edged(Tone.Orange).Pinned(Anchors.Right, -60, 3),
            increaseMultiplyFx = new Particles(Effects.SparkleBurst).Pinned(Anchors.Right, -60)));

    /// <summary>
    /// The left pivot makes a growing width extend to the right. Clipped content is uncovered as
    /// the bar widens; the prize is held by the bar itself, outside the clipping node, so it can
    /// overhang the edge.
    /// </summary>
    private static Node Bar(Tone tone, params IEnumerable<IElement> clipped) =>
        new Node().Sized(0, 68).Pivoted(Anchors.Left).On(Slab(tone, 30))
            .Holding(new Node().Filling().Clipping().Holding(clipped));
}
