namespace Boltwick.Game.Events.Climb;

partial class PopupTreasureClimbQueueing
{
    private const int SlotColumns = 4;

    public PopupTreasureClimbQueueing()
    {
        currentPlayerSlot = new UITreasureClimbQueueSlot();
        queueSlots = [.. Enumerable.Range(0, TreasureClimbConfig.MaxPlayerCount - 1).Select(_ => new UITreasureClimbQueueSlot())];
        Content = Dialog(Strings.TreasureClimb.Matchmaking, onClose: null, Tone.Teal, Tone.Gold,
            Tiles(SlotColumns, [currentPlayerSlot, .. queueSlots]),
            Row(Icon(Art.Icons.People, 72), Strong(Strings.TreasureClimb.Climbers), textCounter = Text(TextStyles.Heading))
                .Spaced(14));
    }
}
