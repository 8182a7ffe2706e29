/*
 * Lays out one step of the offer as a card with its rewards and button, and sparkles for as long
 * as the step is paid and unclaimed.
 */
namespace Boltwick.Game.Economy;

/// <summary>A row of rewards with its button. The one that is for sale glitters.</summary>
public sealed class Buy1Get2Step : OfferStep
{
    private readonly UIRewardPreview rewards = RewardRow(145, maxWidth: 450, onCards: false);
    private readonly Node highlight = new Node().Pinned(Anchors.Right, -160).Holding(Sparkles(200));

    public Buy1Get2Step(Tone tone) : base(buttonWidth: 270) => Content =
        Row(Layered(rewards).Growing(), button).Padded(new Insets(14, 0, 26, 8)).Sized(DialogWidth, 196)
            .On(Card(tone)).Holding(highlight);

    public override void SetClaimed()
    {
        base.SetClaimed();
        (highlight.Active, rewards.Node.Alpha) = (false, 0.5f);
    }

    /// <summary>
    /// Sets both highlight and opacity, so it also undoes the dimming that SetClaimed leaves.
    /// </summary>
    protected override void Show(IReadOnlyList<RewardConfig> configs, bool isFree)
    {
        rewards.Refill(configs);
        (highlight.Active, rewards.Node.Alpha) = (!isFree, 1);
    }
}
