namespace Boltwick.Game.Economy;

partial class DailyRewardItem
{
    private const float CardHeight = 300;
    private const float WideHeight = 330;
    private const float BandHeight = 70;
    private const float ContentTop = BandHeight - 12;
    private const float ContentBottom = 12;

    /// <summary>Between the point of a bubble's tail and the card it points at.</summary>
    private const float TailClearance = 4;

    /// <summary>
    /// From the middle of a chest to just above its card, where a bubble's tail must end so that the day's header stays in
    /// sight: the tallest card's, taking in the tail's reach below the bubble.
    /// </summary>
    public const float BubbleOffset = (ContentTop + WideHeight - ContentBottom) / 2 + TooltipBubble.TailReach + TailClearance;

    public DailyRewardItem(float width, TooltipController tooltip)
    {
        tooltipController = tooltip;
        var isWide = width > CardHeight;
        Content = new Node().Sized(width, isWide ? WideHeight : CardHeight).On(bg = Card()).Holding(
            new Node().Filling(new Insets(5, ContentTop, 5, ContentBottom)).Clipping(30).Holding(
                glow = new RewardGlow(isWide ? 760 : 300),
                new FitBox(rewardContainer = Row().Spaced(-14), width - 20),
                chestContainer = Tappable(ShowTooltip, new Node().Sized(240)).Named("Chest"),
                claimable = Sparkles(200).Inactive()),
            Layered(dayLabel = Text(TextStyles.Small with { Size = 40 })).Padded(new Insets(0, 0, 0, 6))
                .Sized(width, BandHeight).On(frame = Slab(Tone.Blue)).Docked(Anchors.Top),
            claimed = Tile(Tone.Green, 84, Icon(Art.Icons.Check, 58)).Pinned(Anchors.BottomRight, -34, 38)
                .PoppingIn().Inactive());
    }

    private void Paint(Tone tone)
    {
        bg.Painting = CardLook(tone);
        frame.Painting = new Chunk(tone, 30, Lip: 6) { Rim = 4, CastsShadow = false };
        dayLabel.Edged(tone);
    }
}
