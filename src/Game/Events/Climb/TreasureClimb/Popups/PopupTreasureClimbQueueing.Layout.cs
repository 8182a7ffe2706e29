namespace Boltwick.Game.Events.Climb;

partial class PopupTreasureClimbQueueing
{
    /// <summary>Up to this many climbers stand in one row; more make two rows as even as they can.</summary>
    private const int OneRowOfSlots = 5;

    private const float SlotGap = 16;

    public PopupTreasureClimbQueueing()
    {
        currentPlayerSlot = new UITreasureClimbQueueSlot();
        queueSlots = [.. Enumerable.Range(0, TreasureClimbConfig.MaxPlayerCount - 1).Select(_ => new UITreasureClimbQueueSlot())];
        Content = Dialog(Strings.TreasureClimb.Matchmaking, onClose: null, Tone.Teal, Tone.Gold,
            slotGrid = Tiles(OneRowOfSlots, [currentPlayerSlot, .. queueSlots]).Spaced(SlotGap),
            Row(Icon(Art.Icons.People, 72), Strong(Strings.TreasureClimb.Climbers), textCounter = Text(TextStyles.Heading))
                .Spaced(14));
    }
}
