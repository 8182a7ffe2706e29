/*
 * Lays the chain out as a clipped strip with three slots in view order and a fourth to their
 * right, where the next step waits before it slides in.
 */
namespace Boltwick.Game.Economy;

partial class PopupStreakPack
{
    private const float SlotSpacing = 272;

    public PopupStreakPack() : base(OfferType.StreakPack, "pu_streak_pack")
    {
        stepContainers = [Slot(-1), Slot(0), Slot(1)];
        arrows = [Arrow(-0.5f), Arrow(0.5f)];
        var chain = new Node().Sized(DialogWidth + 40, StreakOfferStep.Size.Y + 10).Clipping().Holding(
        [
            .. stepContainers,
            nextStepContainer = Slot(2),
            .. arrows,
            finish = Column(Tile(Tone.Green, 200, Icon(Art.Icons.Check, 140)), Heading(Strings.Offers.AllTaken)).PoppingIn(),
        ]);
        Content = OfferDialog(Strings.Products.Streak, Strings.Offers.StreakPitch, Tone.Orange, Tone.Red,
                Column(Picture(Art.Packs.StreakPack, 400).Bobbing().Glowing(1.4f), chain))
            .Holding(tooltipController = new TooltipController());
    }

    /// <summary>
    /// Places count slots from the middle: -1, 0, 1 and 2 give x = -272, 0, 272 and 544.
    /// </summary>
    private static Node Slot(float place) => new Node().At(place * SlotSpacing, 0);

    /// <summary>
    /// Half places lie between two slots, so -0.5 gives x = -136.
    /// </summary>
    private static Sprite Arrow(float place) => Icon(Art.Icons.ArrowRight, 66).At(place * SlotSpacing, 60);
}
