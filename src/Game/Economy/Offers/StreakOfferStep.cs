/*
 * Draws one step as a card with its rewards above the button. The base class makes the button and
 * calls Show from InitFree and InitIap, which colours the card and fills the reward column.
 */
namespace Boltwick.Game.Economy;

/// <summary>An upright card of the chain. A chest stands for more rewards than it has room for.</summary>
public sealed class StreakOfferStep : OfferStep
{
    public static readonly Vector2 Size = new(236, 470);

    private const int MostIcons = 2;
    private const float IconScale = 0.85f;

    private readonly Stack rewardContainer = Column().Spaced(14);
    private readonly Painted card = Card();
    private readonly TooltipController tooltipController;

    public StreakOfferStep(TooltipController tooltipController) : base(buttonWidth: 206)
    {
        this.tooltipController = tooltipController;
        Content = new Node { Size = Size }.On(card).Holding(rewardContainer.At(0, 62), button.Docked(Anchors.Bottom, y: 24));
    }

    protected override void Show(IReadOnlyList<RewardConfig> rewards, bool isFree)
    {
        card.Painting = CardLook(isFree ? Tone.Cyan : Tone.Gold);
        // A step can be set up more than once, and the former rewards would stay beside the new
        // ones.
        rewardContainer.DestroyChildren();
        // Two rewards appear as icons; from three on, one chest stands for them and lists them in
        // the shared tooltip when tapped.
        if (rewards.Count <= MostIcons)
        {
            foreach (var reward in rewards) reward.SpawnReward(rewardContainer, IconScale);
            return;
        }
        var look = isFree ? RewardChestType.Small : RewardChestType.Big;
        var chest = new RewardChestConfig { chestType = look, rewards = [.. rewards] };
        rewardContainer.Add(ChestButton(chest, 210, tooltipController).Glowing(1.15f));
    }
}
